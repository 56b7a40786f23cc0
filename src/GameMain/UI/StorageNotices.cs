namespace GamePlayNS;

/// <summary>Tells the player when saving fails or stored data is set aside: one notice at a time, once the texts are loaded.</summary>
public sealed class StorageNotices : Component
{
    /// <summary>Long enough to read two lines that nobody was waiting for.</summary>
    private const float ShowTime = 10;

    private static bool CanShow =>
        GameEntry.DataTable.HasTable<DRLocalization>() && GameEntry.DataTable.HasTable<DRUIForm>() && !GameEntry.UI.HasUIForm(UIFormId.MessageForm);

    protected override void OnFrame()
    {
        if (GameEntry.Setting.Problems is { Count: > 0 } problems && CanShow)
        {
            GameEntry.UI.OpenUIForm(UIFormId.MessageForm, new MessageFormParams { Message = Describe(problems.Dequeue()), ShowTime = ShowTime });
        }
    }

    private static string Describe(StorageProblem problem) => problem switch
    {
        SaveFailed failed => GameEntry.Localization.GetLocalizedString(Constant.Localization.UI_SaveFailed, failed.Folder),
        DataSetAside kept => GameEntry.Localization.GetLocalizedString(Constant.Localization.UI_DataSetAside, kept.CopyPath),
        _ => throw new ArgumentOutOfRangeException(nameof(problem)),
    };
}

/*
 * Turns form ids into rows of the form table, and those rows into asset names that the form
 * service can open or find. The calls that take the enum forward to those that take an int, which
 * look the row up through RowOf. Opening needs the finder as well, because a row that allows one
 * instance must first be known not to be open. The fades share Glide, a sequence of frame waits
 * that changes nothing until somebody steps through it.
 */
namespace GamePlayNS;

/// <summary>Opens, finds and closes forms by their ids, and fades parts of them.</summary>
public static class UIExtension
{
    public static int? OpenUIForm(this FormService forms, UIFormId uiFormId, object? userData = null) =>
        forms.OpenUIForm((int)uiFormId, userData);

    /// <summary>Returns the opening's serial id; null when the form has no row, or is open already and allows one instance only.</summary>
    public static int? OpenUIForm(this FormService forms, int uiFormId, object? userData = null) =>
        RowOf(uiFormId) is { } row && (row.AllowMultiInstance || !forms.HasUIForm(uiFormId))
            ? forms.Open(
                AssetUtility.GetUIFormAsset(row.AssetName), row.UIGroupName, Constant.AssetPriority.UIFormAsset, row.PauseCoveredUIForm, userData)
            : null;

    public static void CloseUIForm(this FormService forms, GuiForm form) => forms.Close(form.Handle);

    public static void OpenMessage(this FormService forms, string message) =>
        forms.OpenUIForm(UIFormId.MessageForm, new MessageFormParams { Message = message });

    public static bool HasUIForm(this FormService forms, UIFormId uiFormId, string? uiGroupName = null) =>
        forms.HasUIForm((int)uiFormId, uiGroupName);

    public static bool HasUIForm(this FormService forms, int uiFormId, string? uiGroupName = null) =>
        forms.GetUIForm(uiFormId, uiGroupName) is not null;

    public static GuiForm? GetUIForm(this FormService forms, UIFormId uiFormId, string? uiGroupName = null) =>
        forms.GetUIForm((int)uiFormId, uiGroupName);

    public static GuiForm? GetUIForm(this FormService forms, int uiFormId, string? uiGroupName = null)
    {
        // An id without a row gives null here, so HasUIForm reports it as not open and OpenUIForm
        // opens nothing.
        if (RowOf(uiFormId) is not { } row)
        {
            return null;
        }

        string assetName = AssetUtility.GetUIFormAsset(row.AssetName);
        // Without a group name the whole service is searched; with one, only that group, and a
        // group that is not found gives null.
        var form = string.IsNullOrEmpty(uiGroupName) ? forms.Find(assetName) : forms.FindGroup(uiGroupName)?.Find(assetName);
        // A form whose script is no GuiForm counts as not found, and therefore as not open.
        return form?.Script as GuiForm;
    }

    /// <summary>There are no native dialogs, so the answer is always yes.</summary>
    public static void OpenNativeDialog(DialogParams dialogParams) => dialogParams.OnClickConfirm?.Invoke(dialogParams.UserData);

    /// <summary>
    /// The starting alpha is read at the first step, not at the call, so a change made in between
    /// is taken into account.
    /// </summary>
    public static IEnumerable<Wait> FadeToAlpha(this CanvasGroup canvasGroup, float alpha, float duration) =>
        Glide(() => canvasGroup.Alpha, alpha, duration, value => canvasGroup.Alpha = value);

    public static IEnumerable<Wait> SmoothValue(this Slider slider, float value, float duration) =>
        Glide(() => slider.Value, value, duration, next => slider.Value = next);

    private static DRUIForm? RowOf(int uiFormId) => GameEntry.DataTable.GetTable<DRUIForm>().Find(uiFormId);

    /// <summary>
    /// Time is added before the value is written, so the first step already moves. From 1 to 0 in
    /// 0.5 seconds with frames of 0.2, it writes 0.6, 0.2 and 0, the last because 0.6 / 0.5 is
    /// capped at 1. With a duration of zero or less the loop is skipped and the target is written
    /// at the first step.
    /// </summary>
    private static IEnumerable<Wait> Glide(Func<float> read, float target, float duration, Action<float> write)
    {
        float start = read();
        for (float time = 0; time < duration;)
        {
            time += App.Clock.Delta;
            write(float.Lerp(start, target, Math.Min(time / duration, 1)));
            yield return Wait.EndOfFrame;
        }

        // Reached one step after the last wait; a sequence that is dropped earlier leaves the
        // value where it was.
        write(target);
    }
}

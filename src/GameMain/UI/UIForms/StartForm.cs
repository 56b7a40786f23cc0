/*
 * Offers a new run or the stored one, and hands the choice on as an event. Opened with a
 * ProcedureStart, it reloads the data and picks the buttons that fit. StartGame clears the old run
 * and sets up the new one, while ContinueGame leaves the data alone; both close the form before
 * firing their event. The link buttons work only for settings that LinkOf accepts.
 */
namespace GamePlayNS;

/// <summary>The title screen.</summary>
public sealed class StartForm : GuiForm
{
    /// <summary>The choice of difficulty while no run is stored.</summary>
    public required Node startGame;
    public required Node continueGame;

    /// <summary>The same choice beside <see cref="continueGame"/>.</summary>
    public required Node restartGame;
    public required Label userName;
    public required Label version;
    public required Button chatLink;
    public required Button groupLink;

    public ProcedureStart? procedureStart { get; private set; }

    public void Diff0() => StartGame(EGameDiff.Diff0);

    public void Diff1() => StartGame(EGameDiff.Diff1);

    public void Diff2() => StartGame(EGameDiff.Diff2);

    public void Diffculty(EGameDiff diff) => StartGame(diff);

    public void StartGame(EGameDiff diff)
    {
        // Clearing comes before the new difficulty and seed are written, and both are in place
        // before the event is fired, so its listeners find the new run's values.
        DataManager.Instance.DataGame.Clear();
        CloseForm();
        var run = GamePlayManager.Instance.GamePlayData;
        run.BattleData.GameDiff = diff;
        run.RandomSeed = App.Dice.Next(0, Constant.Game.RandomRange);
        GameEntry.Event.Fire(null, GamePlayStartGameEventArgs.Create());
    }

    public void ContinueGame()
    {
        CloseForm();
        GameEntry.Event.Fire(null, GamePlayContinueGameEventArgs.Create());
    }

    public void Setting() => GameEntry.UI.OpenUIFormAsync(UIFormId.SettingForm, this).Detach();

    public void Exit() => App.Quit();

    public void CloseForm() => GameEntry.UI.CloseUIForm(this);

    public void OpenChatLink() => OpenLink(Constant.Setting.ChatLink);

    public void OpenGroupLink() => OpenLink(Constant.Setting.GroupLink);

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // A missing or rejected address leaves the button visible but unusable.
        chatLink.Interactable = LinkOf(Constant.Setting.ChatLink) is not null;
        groupLink.Interactable = LinkOf(Constant.Setting.GroupLink) is not null;
        // The cast lets null through but throws on any other type. With null, the rest is skipped
        // and the panels stay as they are.
        procedureStart = (ProcedureStart?)userData;
        if (procedureStart is null)
        {
            return;
        }

        // Must precede the check of RandomIdx below, which would otherwise judge data from before
        // the reload.
        DataManager.Instance.ReloadData();
        chatLink.Node.Active = false;

        // A run that has begun has dealt its seeds.
        bool isRunStored = GamePlayManager.Instance.GamePlayData.RandomIdx != 0;
        // Just one choice is offered: a RandomIdx of 0 shows startGame alone, while 3 shows
        // continueGame and restartGame.
        startGame.Active = !isRunStored;
        continueGame.Active = restartGame.Active = isRunStored;
    }

    protected override void OnUpdate(float elapsed, float realElapsed)
    {
        // While another form covers this one, Escape does not quit the game.
        if (App.Input.WentDown(Key.Escape) && !Handle.IsCovered)
        {
            Exit();
        }
    }

    /// <summary>Web addresses only: the system would just as readily open a file or start a program.</summary>
    private static Uri? LinkOf(string settingKey) =>
        Uri.TryCreate(GameEntry.Setting.GetString(settingKey, ""), UriKind.Absolute, out var link) && link.Scheme is "http" or "https" ? link : null;

    /// <summary>
    /// Reads the setting again at the click instead of relying on the button's state from OnOpen;
    /// without an accepted address nothing happens.
    /// </summary>
    private static void OpenLink(string settingKey)
    {
        if (LinkOf(settingKey) is { } link)
        {
            App.Platform.OpenLink(link);
        }
    }
}

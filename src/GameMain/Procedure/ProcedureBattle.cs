/*
 * Subscribes to the scene events on entry and then loads the battle scene. Once that is loaded,
 * the run is started or continued according to BattleManager's IsContinue, and the battle form is
 * opened. Each update is handed to GamePlayManager. Back unloads the scene and returns to the
 * title phase.
 */
namespace GamePlayNS;

/// <summary>A run: loads the battlefield, starts or continues the battle and ticks it.</summary>
public sealed class ProcedureBattle : ProcedureBase
{
    private const int SeedRange = 999_999_999;

    public static string SceneAsset { get; } = AssetUtility.GetSceneAsset("Battle");

    /// <summary>The battle form, when the form table names the sandbox for it.</summary>
    public TestBattleForm? _testBattleForm { get; private set; }

    public bool InitSuccess { get; private set; }

    public void Back()
    {
        GameEntry.Scene.Unload(SceneAsset);
        GameEntry.Entity.ReleaseHidden();
        // Entering ProcedureStart does not open the title form, so Start has to be called on the
        // phase that ChangeTo returns.
        procedureOwner.ChangeTo<ProcedureStart>().Start();
    }

    protected override void OnEnter(StateMachine owner)
    {
        base.OnEnter(owner);
        BattleManager.Instance.ProcedureBattle = this;
        GameEntry.Event.Subscribe<SceneLoadedEvent>(OnLoadSceneSuccess);
        GameEntry.Event.Subscribe<SceneFailedEvent>(FailOn);
        GameEntry.Scene.Load(SceneAsset, Constant.AssetPriority.SceneAsset);
    }

    protected override void OnUpdate() => GamePlayManager.Instance.Update();

    protected override void OnLeave()
    {
        GameEntry.Sound.StopMusic();
        GameEntry.Event.Unsubscribe<SceneLoadedEvent>(OnLoadSceneSuccess);
        GameEntry.Event.Unsubscribe<SceneFailedEvent>(FailOn);
    }

    private void OnLoadSceneSuccess(object? sender, SceneLoadedEvent e)
    {
        InitSuccess = true;
        var gamePlay = GamePlayManager.Instance;
        if (BattleManager.Instance.IsContinue)
        {
            // The stored seed is passed on unchanged, whereas a new run draws one and stores it
            // first, for a later continue to find.
            gamePlay.Continue(gamePlay.GamePlayData.RandomSeed);
        }
        else
        {
            gamePlay.GamePlayData.RandomSeed = App.Dice.Next(0, SeedRange);
            gamePlay.Start(gamePlay.GamePlayData.RandomSeed);
        }

        OpenBattleForm().Detach();
    }

    /// <summary>
    /// Stays null until the form is open, and also afterwards if opening failed or the form's
    /// script is of another class.
    /// </summary>
    private async Task OpenBattleForm() => _testBattleForm = await OpenMainForm(UIFormId.BattleForm) as TestBattleForm;
}

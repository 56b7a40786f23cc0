/*
 * Waits for the start or the continue event, both of which lead through EnterBattle to
 * ProcedureBattle. Entering the phase only subscribes and initialises the units; whoever changes
 * to it must also call Start to show the title form, as ProcedurePreload and ProcedureBattle do.
 */
namespace GamePlayNS;

/// <summary>The title screen, until the player starts or continues a run.</summary>
public sealed class ProcedureStart : ProcedureBase
{
    public StartForm? StartForm { get; private set; }

    public void Start() => OpenStartForm().Detach();

    public void StartSelect() => StartBattle().Detach();

    /// <summary>A battle is entered through the start and continue events, so there is nothing to wait for here.</summary>
    public Task StartBattle() => Task.CompletedTask;

    public void OnGamePlayStartGame(object? sender, GamePlayStartGameEventArgs e) => EnterBattle(isContinue: false);

    public void OnGamePlayContinueGame(object? sender, GamePlayContinueGameEventArgs e) => EnterBattle(isContinue: true);

    protected override void OnEnter(StateMachine owner)
    {
        base.OnEnter(owner);
        GameEntry.Event.Subscribe<GamePlayStartGameEventArgs>(OnGamePlayStartGame);
        GameEntry.Event.Subscribe<GamePlayContinueGameEventArgs>(OnGamePlayContinueGame);
        UnitManager.Instance.Init(0);
    }

    protected override void OnLeave()
    {
        GameEntry.Sound.StopMusic();
        GameEntry.Event.Unsubscribe<GamePlayStartGameEventArgs>(OnGamePlayStartGame);
        GameEntry.Event.Unsubscribe<GamePlayContinueGameEventArgs>(OnGamePlayContinueGame);
    }

    /// <summary>
    /// The property is null until the form is open, and stays so if opening fails, in which case
    /// OpenMainForm has ended the game.
    /// </summary>
    private async Task OpenStartForm() => StartForm = await OpenMainForm(UIFormId.StartForm) as StartForm;

    private void EnterBattle(bool isContinue)
    {
        // Set before the change of phase, because ProcedureBattle reads it to choose between a new
        // seed and the stored one.
        BattleManager.Instance.IsContinue = isContinue;
        procedureOwner.ChangeTo<ProcedureBattle>();
        DataManager.Instance.Save();
    }
}

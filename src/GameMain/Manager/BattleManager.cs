namespace GamePlayNS;

/// <summary>Owns the battle's state and runs its frame while a wave is on.</summary>
public sealed class BattleManager : SeededManager<BattleManager>
{
    private const float LaserScrollSpeed = 10;

    public ProcedureBattle ProcedureBattle { get; set; } = null!;

    public EBattleState BattleState { get; set; }

    /// <summary>How far the texture of every laser has scrolled.</summary>
    public float mainTextureOffsetX { get; private set; }

    /// <summary>Whether the battle being entered continues the stored run.</summary>
    public bool IsContinue { get; set; }

    public Data_Battle BattleData => GamePlayManager.Instance.GamePlayData.BattleData;

    public override int RandomIdx { get => BattleData.RandomIdx; set => BattleData.RandomIdx = value; }

    public override void Start()
    {
        BattleState = EBattleState.Start;
        UnitManager.Instance.Start();
        BattleSoliderManager.Instance.Start();
        BattleHeroManager.Instance.Start();
        WaveManager.Instance.Start();
    }

    public override void Continue()
    {
        BattleState = EBattleState.Start;
        BattleSoliderManager.Instance.Continue();
        BattleHeroManager.Instance.Continue();
        WaveManager.Instance.Continue();
    }

    public override void Update()
    {
        if (IsPause())
        {
            return;
        }

        BattleHeroManager.Instance.Update();
        CollideManager.Instance.Update();
        BattleSoliderManager.Instance.Update();
        WaveManager.Instance.Update();
        mainTextureOffsetX -= LaserScrollSpeed * App.Clock.Delta;
    }

    /// <summary>True in every state but <see cref="EBattleState.Play"/>.</summary>
    public bool IsPause() => BattleState != EBattleState.Play;

    public void Pause() => BattleState = EBattleState.Pause;

    public void Play() => BattleState = EBattleState.Play;

    public void Back() => ProcedureBattle.Back();
}

namespace GamePlayNS;

/// <summary>Starts, continues and tears down a run, and deals the other managers their seeds.</summary>
public sealed class GamePlayManager : SeededManager<GamePlayManager>
{
    /// <summary>The run in play. It is replaced on a reload or a defeat, so nobody keeps it.</summary>
    public Data_GamePlay GamePlayData => DataManager.Instance.DataGame.User.CurGamePlayData;

    public override int RandomIdx { get => GamePlayData.RandomIdx; set => GamePlayData.RandomIdx = value; }

    public void Start(int randomSeed)
    {
        Init(randomSeed);
        Start();
    }

    public void Continue(int randomSeed)
    {
        Init(randomSeed);
        Continue();
    }

    public override void Init(int randomSeed)
    {
        base.Init(randomSeed);

        // Which manager gets which seed is part of a stored run.
        BattleManager.Instance.Init(GetRandomSeed());
        BattleHeroManager.Instance.Init(GetRandomSeed());
        BattleEnemyManager.Instance.Init(GetRandomSeed());
        BattleSoliderManager.Instance.Init(GetRandomSeed());
        BattlePlayerManager.Instance.Init(GetRandomSeed());
        WaveManager.Instance.Init(GetRandomSeed());
        AreaManager.Instance.Init(GetRandomSeed());
        UnitManager.Instance.Init(GetRandomSeed());
        CollideManager.Instance.Init(GetRandomSeed());
    }

    public override void Start() => BattleManager.Instance.Start();

    public override void Continue() => BattleManager.Instance.Continue();

    public override void Update() => BattleManager.Instance.Update();

    public override void Destory()
    {
        BattleHeroManager.Instance.Destory();
        BattleEnemyManager.Instance.Destory();
        BattleSoliderManager.Instance.Destory();
        AreaManager.Instance.Destory();
        CollideManager.Instance.Destory();
    }

    public void Back() => BattleManager.Instance.Back();

    /// <summary>The next id that is unique within the run; enemies, soldiers and units share the sequence.</summary>
    public int GetGenerateIdx() => GamePlayData.GenerateIdx++;
}

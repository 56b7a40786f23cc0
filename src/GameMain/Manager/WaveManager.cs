namespace GamePlayNS;

/// <summary>Counts the wave down, sends its enemies, and ends it.</summary>
public sealed class WaveManager : SeededManager<WaveManager>
{
    private const int EnemyRowID = 0;

    private float timer;
    private float generateTime;

    /// <summary>From the Play that starts a wave to its end, paused or not.</summary>
    private bool isUnderWay;

    public Data_Wave WaveData => BattleManager.Instance.BattleData.WaveData;

    public override int RandomIdx { get => WaveData.RandomIdx; set => WaveData.RandomIdx = value; }

    /// <summary>The row that every enemy is made from.</summary>
    public static DREnemy EnemyRow => GameEntry.DataTable.GetEnemy(EnemyRowID).Required(EnemyRowID);

    /// <summary>The length of a wave in seconds.</summary>
    public static int GetTimer(int wave) =>
        wave < Constant.GamePlay.MaxTimeWave
            ? Constant.GamePlay.InitWaveTime + wave * Constant.GamePlay.DeltaWaveTime
            : Constant.GamePlay.MaxWaveTime;

    public int GetTimer() => GetTimer(WaveData.CurWave);

    /// <summary>The seconds between two enemies of the current wave.</summary>
    public float GetGenerateTime()
    {
        float extraPerMinute = WaveData.CurWave * (WaveData.CurWave + Constant.Enemy.InitGenerateCount);
        return Math.Max(60 / (60 / Constant.Enemy.InitGenerateInternal + extraPerMinute), Constant.Enemy.MinGenerateInternal);
    }

    public override void Start() => PrepareWave();

    public override void Continue()
    {
        generateTime = GetGenerateTime();
        isUnderWay = false;
    }

    public override void Update()
    {
        GenerateEnemies();
        if (BattleManager.Instance.IsPause())
        {
            return;
        }

        WaveData.CurWaveTime = Math.Max(0, WaveData.CurWaveTime - App.Clock.Delta);
        if (WaveData.CurWaveTime == 0)
        {
            EndWave();
        }
    }

    /// <summary>Starts the next wave, or resumes a paused one where it stopped.</summary>
    public void StartWave()
    {
        BattleManager.Instance.Play();

        // Only between waves can the line-up change; a pause must not set the soldiers' spawns back or forward.
        if (!isUnderWay)
        {
            isUnderWay = true;
            BattleSoliderManager.Instance.StartWave();
        }
    }

    public void EndWave()
    {
        BattleManager.Instance.BattleState = EBattleState.EndWave;
        BattleEnemyManager.Instance.EndWave();
        BattleSoliderManager.Instance.EndWave();
        CollideManager.Instance.EndWave();
        WaveData.CurWave++;
        PrepareWave();
        GameEntry.Event.Fire(null, RefreshBattleInfoEventArgs.Create());
        DataManager.Instance.Save();
    }

    /// <summary>Sends at most one enemy a frame.</summary>
    public void GenerateEnemies()
    {
        if (BattleManager.Instance.IsPause() || (timer += App.Clock.Delta) < generateTime)
        {
            return;
        }

        timer = 0;
        var enemy = new Data_BattleEnemy
        {
            ID = EnemyRowID,
            Position = BattleController.Instance.RollEnemyPosition(),
            BattleUnitID = GamePlayManager.Instance.GetGenerateIdx(),
        };
        RollAtrb(enemy.BaseAtrb, EnemyRow);

        var hero = BattleHeroManager.Instance.BattleHeroData;
        enemy.PropType = hero.CurHP < hero.HP && Rolls.Chance(Constant.Enemy.HPRatio) ? EPropType.HP : EPropType.Exp;
        GameEntry.Entity.ShowEnemyEntity(enemy);
    }

    /// <summary>Hard starts out like normal and pulls away over the first waves.</summary>
    private static float DifficultyTerm(float wave)
    {
        var difficulty = BattleManager.Instance.BattleData.GameDiff;
        float term = Constant.GamePlay.GameDiffRatio[difficulty];
        return difficulty == EGameDiff.Diff2 ? Math.Min(Constant.Enemy.GrowthDiff * wave, term) : term;
    }

    private void PrepareWave()
    {
        WaveData.CurWaveTime = GetTimer();
        generateTime = GetGenerateTime();
        isUnderWay = false;
    }

    private void RollAtrb(Atrb atrb, DREnemy row)
    {
        float wave = Math.Max(0, WaveData.CurWave);
        float lateGrowth = WaveData.CurWave > Constant.Enemy.MaxCountWave ? 2 : 1;
        float difficulty = DifficultyTerm(wave);

        atrb.Attack = RollStrength(row.Attack, Constant.Enemy.AttackGrowthRatio * lateGrowth);
        atrb.MoveSpeed = Rolls.Spread() * (row.Speed * (1 + Constant.Enemy.SpeedGrowthRatio * wave));
        atrb.Crit = row.Crit;
        atrb.Dodge = row.Dodge;
        atrb.HP = RollStrength(row.HP, Constant.Enemy.HPGrowthRatio * lateGrowth);
        atrb.Exp = Rolls.Spread() * ((1 + Constant.Enemy.ExpGrowthRatio * wave) * Constant.Enemy.BaseExp);

        float RollStrength(int start, float growth) =>
            (1 + Constant.Enemy.WaveGrowthDiff * wave) * ((1 + difficulty) * (Rolls.Spread() * ((1 + growth * wave) * start)));
    }
}

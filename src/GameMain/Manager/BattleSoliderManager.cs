namespace GamePlayNS;

/// <summary>Sends out a soldier from each placed soldier unit at that unit's interval, and keeps those on the field.</summary>
public sealed class BattleSoliderManager : SeededManager<BattleSoliderManager>
{
    /// <summary>Keyed by battle unit id. Each soldier registers here as it enters the field.</summary>
    public Dictionary<int, BattleSoliderEntity> SoliderDict { get; } = new(256);

    /// <summary>For each placed soldier unit, by its unit id: what its soldiers are copied from, and its spawn progress.</summary>
    public Dictionary<int, Data_BattleSolider> BattleSoliderMap { get; } = [];

    public Data_UnitCollect UnitCollectData => UnitManager.Instance.UnitCollectData;

    public override int RandomIdx { get => UnitCollectData.RandomIdx; set => UnitCollectData.RandomIdx = value; }

    public override void Init(int randomSeed)
    {
        base.Init(randomSeed);
        GameEntry.Event.Subscribe<RefreshInBattleEventArgs>(OnRefreshInBattle);
    }

    public override void Start() => InitSoliders();

    public override void Continue() => InitSoliders();

    public override void Update() => GenerateSoliders();

    public override void Destory()
    {
        GameEntry.Event.Unsubscribe<RefreshInBattleEventArgs>(OnRefreshInBattle);
        EndWave();
        BattleSoliderMap.Clear();
    }

    public void OnRefreshInBattle(object? sender, RefreshInBattleEventArgs e) => InitSoliders();

    /// <summary>Spreads the units' spawn progress evenly, so that their soldiers don't set off together.</summary>
    public void InitSoliders()
    {
        var units = PlacedSoliderUnits();
        for (int i = 0; i < units.Count; i++)
        {
            // A neighbour may have changed the interval since the unit was last in the player's hand.
            units[i].CacheAtrb();
            units[i].CurProcess = (i + 1f) / (units.Count + 1) * units[i].GenerateInternal;
        }

        CacheBattleSoliderData();
    }

    public void CacheBattleSoliderData()
    {
        BattleSoliderMap.Clear();
        PlacedSoliderUnits().ForEach(SwitchSoliderData);
    }

    public void SwitchSoliderData(Data_SoliderUnit soliderUnitData)
    {
        if (BattleSoliderMap.ContainsKey(soliderUnitData.UnitID))
        {
            return;
        }

        var solider = RecordPool.Take<Data_BattleSolider>();
        solider.ID = soliderUnitData.ID;
        solider.BattleUnitID = soliderUnitData.UnitID;
        solider.BaseAtrb.CopyFrom(soliderUnitData.BaseAtrb);
        solider.EquipAtrbDelta.CopyFrom(soliderUnitData.EquipAtrbDelta);
        solider.SkillUnitIDs.AddRange(soliderUnitData.SkillUnitIDs);
        solider.AtrbUnitIDs.AddRange(soliderUnitData.AtrbUnitIDs);
        foreach (var (skill, count) in UnitManager.Instance.CountSkills(solider.SkillUnitIDs))
        {
            solider.SkillMap.Add(skill, count);
        }

        solider.CurProcess = soliderUnitData.CurProcess;
        solider.CacheAtrb();
        BattleSoliderMap.Add(soliderUnitData.UnitID, solider);
    }

    public void GenerateSoliders()
    {
        if (BattleManager.Instance.IsPause() || BattleHeroManager.Instance.BattleHeroEntity is not { } hero)
        {
            return;
        }

        foreach (var solider in BattleSoliderMap.Values)
        {
            solider.CurProcess += App.Clock.Delta;
            if (solider.CurProcess >= solider.GenerateInternal)
            {
                solider.CurProcess = 0;
                GameEntry.Entity.ShowSoliderEntity(solider, hero.Node.LocalPosition);
            }
        }
    }

    public void StartWave()
    {
        CacheBattleSoliderData();
        GameEntry.Event.Fire(null, RefreshInBattleEventArgs.Create());
    }

    public void EndWave() => SoliderDict.Values.Reverse().ToList().ForEach(HideSolider);

    /// <summary>Takes a soldier off the field. A second call does nothing.</summary>
    public void HideSolider(BattleSoliderEntity battleSoliderEntity)
    {
        if (battleSoliderEntity.State != EState.Destory)
        {
            battleSoliderEntity.State = EState.Destory;
            SoliderDict.Remove(battleSoliderEntity.Data.BattleUnitID);
            battleSoliderEntity.HideIfShown();
        }
    }

    public BattleSoliderEntity? GetSoliderEntity(int unitId) => SoliderDict.GetValueOrDefault(unitId);

    public float GetAttack(Data_BattleSolider solider) => Rolls.Spread() * solider.Attack;

    /// <summary>Rolls the attributes of a new soldier unit. The interval is never rolled.</summary>
    public Atrb GetAtrb(DRSolider drSolider, float valueDeltaRatio) => new()
    {
        HP = Rolls.Spread(valueDeltaRatio) * drSolider.HP,
        Attack = Rolls.Spread(valueDeltaRatio) * drSolider.Attack,
        MoveSpeed = Rolls.Spread(valueDeltaRatio) * drSolider.MoveSpeed,
        Crit = Rolls.Spread(valueDeltaRatio) * drSolider.Crit,
        Dodge = Rolls.Spread(valueDeltaRatio) * drSolider.Dodge,
        GenerateInternal = drSolider.GenerateInternal,
    };

    private List<Data_SoliderUnit> PlacedSoliderUnits() =>
        [.. UnitCollectData.UnitDataDict.Values.OfType<Data_SoliderUnit>().Where(unit => unit.IsPlace)];
}

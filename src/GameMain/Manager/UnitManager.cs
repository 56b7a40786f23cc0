namespace GamePlayNS;

/// <summary>The run's collection of units, and the dice of combat.</summary>
public sealed partial class UnitManager : SeededManager<UnitManager>
{
    public const string EnemyLayerName = "Enemy";
    public const string SoliderLayerName = "Solider";

    private const int FirstSoliderRowID = 0;
    private static readonly Vector2Int FirstAnchor = new(5, 5);

    public int EnemyLayer { get; private set; }

    public int SoliderLayer { get; private set; }

    public Data_UnitCollect UnitCollectData => BattleManager.Instance.BattleData.UnitCollectData;

    public override int RandomIdx { get => UnitCollectData.RandomIdx; set => UnitCollectData.RandomIdx = value; }

    public override void Init(int randomSeed)
    {
        base.Init(randomSeed);
        EnemyLayer = App.Physics.Layer(EnemyLayerName);
        SoliderLayer = App.Physics.Layer(SoliderLayerName);
    }

    public override void Start() => RandomGenerateUnit();

    /// <summary>Null when the id is unknown or names a unit of another kind.</summary>
    public T? GetUnit<T>(int unitID)
        where T : Data_Unit => UnitCollectData.UnitDataDict.GetValueOrDefault(unitID) as T;

    /// <summary>How often each skill occurs among those skill units, in the order first met.</summary>
    public IEnumerable<KeyValuePair<ESkillID, int>> CountSkills(IEnumerable<int> unitIDs) =>
        unitIDs.CountBy(id => GetUnit<Data_SkillUnit>(id)!.SkillID);

    /// <summary>
    /// Adds a soldier unit of the first row near the middle of the board, or to the stand-by area if that place is taken.
    /// </summary>
    public void RandomGenerateUnit()
    {
        var row = GameEntry.DataTable.GetSolider(FirstSoliderRowID).Required(FirstSoliderRowID);
        var unit = new Data_SoliderUnit
        {
            BaseAtrb = BattleSoliderManager.Instance.GetAtrb(row, Constant.GamePlay.ValueDeltaRatio),
            UnitID = GamePlayManager.Instance.GetGenerateIdx(),
            ID = row.Id,
            UnitType = EUnitType.Solider,
            Shape = Rolls.Shape(),
        };
        if (AreaManager.Instance.IsFree(unit, FirstAnchor))
        {
            AreaManager.Instance.Place(unit, FirstAnchor);
        }

        unit.CacheAtrb();
        UnitCollectData.UnitDataDict.Add(unit.UnitID, unit);
    }
}

namespace GamePlayNS;

/// <summary>A soldier on the battlefield, or the pattern from which a placed unit spawns them.</summary>
public sealed class Data_BattleSolider : Data_BattleUnit
{
    public Atrb EquipAtrbDelta = new();
    public List<int> SkillUnitIDs = [];
    public List<int> AtrbUnitIDs = [];

    /// <summary>The stack count of each skill.</summary>
    public Dictionary<ESkillID, int> SkillMap = [];

    /// <summary>Seconds towards the next spawn.</summary>
    public float CurProcess;

    public Data_BattleSolider() => Camp = ECamp.Hero;

    public Atrb BaseAtrb { get; set; } = new();

    public override float GetAtrb(EAtrb atrb)
    {
        float total = BaseAtrb.GetAtrb(atrb) + GetEquipAtrb(atrb);
        return atrb switch
        {
            EAtrb.Crit => Math.Min(total, Constant.Solider.MaxCrit),
            EAtrb.Dodge => Math.Min(total, Constant.Solider.MaxDodge),
            _ => total,
        };
    }

    public float GetEquipAtrb(EAtrb atrb) => EquipAtrbDelta.GetAtrb(atrb);

    public override void CacheAtrb()
    {
        CacheCombatAtrbs();
        GenerateInternal = GetAtrb(EAtrb.GenerateInternal);
    }

    /// <summary>A pooled copy. It refills the pooled record's own parts, so a spawn allocates nothing.</summary>
    public Data_BattleSolider Copy()
    {
        var copy = TakeCopy<Data_BattleSolider>();
        copy.CurProcess = CurProcess;
        copy.BaseAtrb.CopyFrom(BaseAtrb);
        copy.EquipAtrbDelta.CopyFrom(EquipAtrbDelta);
        copy.SkillUnitIDs.AddRange(SkillUnitIDs);
        copy.AtrbUnitIDs.AddRange(AtrbUnitIDs);
        foreach (var (skill, stacks) in SkillMap)
        {
            copy.SkillMap.Add(skill, stacks);
        }

        return copy;
    }

    public void ClearEquipData()
    {
        EquipAtrbDelta.Clear();
        SkillUnitIDs.Clear();
        AtrbUnitIDs.Clear();
        SkillMap.Clear();
    }

    public override void Clear()
    {
        ClearEquipData();
        BaseAtrb.Clear();
        CurProcess = 0;
    }
}

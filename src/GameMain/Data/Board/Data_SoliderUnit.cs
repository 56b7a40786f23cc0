namespace GamePlayNS;

/// <summary>A unit that sends out soldiers, strengthened by the units around it.</summary>
public sealed class Data_SoliderUnit : Data_Unit
{
    /// <summary>Seconds towards the next spawn.</summary>
    public float CurProcess;

    /// <summary>The bonus from the attribute units around it.</summary>
    public Atrb EquipAtrbDelta = new();

    /// <summary>One entry for each touching cell.</summary>
    public List<int> SkillUnitIDs = [];

    /// <summary>One entry for each touching cell.</summary>
    public List<int> AtrbUnitIDs = [];

    public ECamp Camp { get; set; } = ECamp.Hero;

    public float MoveSpeed { get; set; }

    public float Attack { get; set; }

    public float Crit { get; set; }

    public float Dodge { get; set; }

    public float GenerateInternal { get; set; }

    public float CurHP { get; set; }

    public Atrb BaseAtrb { get; set; } = new();

    /// <summary>Base and bonus together, without the caps that apply in battle.</summary>
    public float GetAtrb(EAtrb atrb) => BaseAtrb.GetAtrb(atrb) + GetEquipAtrb(atrb);

    public float GetEquipAtrb(EAtrb atrb) => EquipAtrbDelta.GetAtrb(atrb);

    public void CacheAtrb()
    {
        MoveSpeed = GetAtrb(EAtrb.MoveSpeed);
        Attack = GetAtrb(EAtrb.Attack);
        Crit = GetAtrb(EAtrb.Crit);
        Dodge = GetAtrb(EAtrb.Dodge);
        GenerateInternal = GetAtrb(EAtrb.GenerateInternal);
    }

    public void ClearEquipData()
    {
        EquipAtrbDelta.Clear();
        SkillUnitIDs.Clear();
        AtrbUnitIDs.Clear();
    }

    public override Data_SoliderUnit Copy()
    {
        var copy = (Data_SoliderUnit)base.Copy();
        copy.BaseAtrb = BaseAtrb.Copy();
        copy.EquipAtrbDelta = EquipAtrbDelta.Copy();
        copy.SkillUnitIDs = [.. SkillUnitIDs];
        copy.AtrbUnitIDs = [.. AtrbUnitIDs];
        return copy;
    }
}

namespace GamePlayNS;

/// <summary>The skill of a skill unit, with three values whose meaning depends on the skill.</summary>
public sealed class DRSkillUnit : GameDataRow
{
    public ESkillID SkillID { get; private set; }

    public float Value1 { get; private set; }

    public float Value2 { get; private set; }

    public float Value3 { get; private set; }

    public int ValueCount => 3;

    /// <summary>By the number in the column's name, counted from 1.</summary>
    public float GetValue(int id) => Pick([Value1, Value2, Value3], id - 1, "GetValue with invalid id '{0}'.", id);

    public float GetValueAt(int index) => Pick([Value1, Value2, Value3], index, "GetValueAt with invalid index '{0}'.", index);

    protected override void ReadFields(Columns columns)
    {
        SkillID = columns.NextEnum<ESkillID>();
        Value1 = columns.NextFloat();
        Value2 = columns.NextFloat();
        Value3 = columns.NextFloat();
    }
}

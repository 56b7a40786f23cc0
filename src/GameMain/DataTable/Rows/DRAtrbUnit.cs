namespace GamePlayNS;

/// <summary>The bonus of an attribute unit; one with a single attribute has <see cref="EAtrb.Empty"/> as its second.</summary>
public sealed class DRAtrbUnit : GameDataRow
{
    public EAtrb Atrb1 { get; private set; }

    public float Atrb1Value { get; private set; }

    public EAtrb Atrb2 { get; private set; }

    public float Atrb2Value { get; private set; }

    public int AtrbCount => 2;

    /// <summary>By the number in the column's name, counted from 1.</summary>
    public EAtrb GetAtrb(int id) => Pick([Atrb1, Atrb2], id - 1, "GetAtrb with invalid id '{0}'.", id);

    public EAtrb GetAtrbAt(int index) => Pick([Atrb1, Atrb2], index, "GetAtrbAt with invalid index '{0}'.", index);

    protected override void ReadFields(Columns columns)
    {
        Atrb1 = columns.NextEnum<EAtrb>();
        Atrb1Value = columns.NextFloat();
        Atrb2 = columns.NextEnum<EAtrb>();
        Atrb2Value = columns.NextFloat();
    }
}

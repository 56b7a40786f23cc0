namespace GamePlayNS;

/// <summary>One text of the current language, and the key that finds it.</summary>
public sealed class DRLocalization : GameDataRow
{
    public string Name { get; private set; } = "";

    public string Value { get; private set; } = "";

    protected override void ReadFields(Columns columns)
    {
        Name = columns.NextString();
        Value = columns.NextString();
    }
}

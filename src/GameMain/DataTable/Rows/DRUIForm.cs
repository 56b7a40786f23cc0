namespace GamePlayNS;

/// <summary>A form and how it opens; the row id is the form id.</summary>
public sealed class DRUIForm : GameDataRow
{
    public string AssetName { get; private set; } = "";

    public string UIGroupName { get; private set; } = "";

    public bool AllowMultiInstance { get; private set; }

    public bool PauseCoveredUIForm { get; private set; }

    protected override void ReadFields(Columns columns)
    {
        AssetName = columns.NextString();
        UIGroupName = columns.NextString();
        AllowMultiInstance = columns.NextBool();
        PauseCoveredUIForm = columns.NextBool();
    }
}

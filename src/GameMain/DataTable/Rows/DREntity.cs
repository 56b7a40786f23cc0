namespace GamePlayNS;

/// <summary>The template of a kind of entity.</summary>
public sealed class DREntity : GameDataRow
{
    public string AssetName { get; private set; } = "";

    protected override void ReadFields(Columns columns) => AssetName = columns.NextString();
}

namespace GamePlayNS;

/// <summary>A sound of the interface and how it is played.</summary>
public sealed class DRUISound : GameDataRow
{
    public string AssetName { get; private set; } = "";

    public int Priority { get; private set; }

    public float Volume { get; private set; }

    protected override void ReadFields(Columns columns)
    {
        AssetName = columns.NextString();
        Priority = columns.NextInt();
        Volume = columns.NextFloat();
    }
}

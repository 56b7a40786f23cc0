namespace GamePlayNS;

/// <summary>A scene and the music that plays in it.</summary>
public sealed class DRScene : GameDataRow
{
    public string AssetName { get; private set; } = "";

    public int BackgroundMusicId { get; private set; }

    protected override void ReadFields(Columns columns)
    {
        AssetName = columns.NextString();
        BackgroundMusicId = columns.NextInt();
    }
}

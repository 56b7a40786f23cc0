/*
 * Holds the asset name of a track, its only field besides the id.
 */
namespace GamePlayNS;

/// <summary>A music track.</summary>
public sealed class DRMusic : GameDataRow
{
    public string AssetName { get; private set; } = "";

    protected override void ReadFields(Columns columns) => AssetName = columns.NextString();
}

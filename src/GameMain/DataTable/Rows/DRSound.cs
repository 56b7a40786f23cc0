/*
 * Holds one battlefield sound row, its asset name and playback values, read in a single pass by
 * ReadFields.
 */
namespace GamePlayNS;

/// <summary>A sound of the battlefield and how it is played.</summary>
public sealed class DRSound : GameDataRow
{
    public string AssetName { get; private set; } = "";

    public int Priority { get; private set; }

    public bool Loop { get; private set; }

    public float Volume { get; private set; }

    public float SpatialBlend { get; private set; }

    public float MaxDistance { get; private set; }

    protected override void ReadFields(Columns columns)
    {
        // The reads advance through the columns in order, so a column added to the table needs its
        // read at the matching place here.
        AssetName = columns.NextString();
        Priority = columns.NextInt();
        Loop = columns.NextBool();
        Volume = columns.NextFloat();
        SpatialBlend = columns.NextFloat();
        MaxDistance = columns.NextFloat();
    }
}

/*
 * Holds a hero's two numbers, which ReadFields takes in column order, the whole number first.
 */
namespace GamePlayNS;

/// <summary>A hero's statistics.</summary>
public sealed class DRHero : GameDataRow
{
    public int HP { get; private set; }

    public float GenerateSoliderInternal { get; private set; }

    protected override void ReadFields(Columns columns)
    {
        HP = columns.NextInt();
        GenerateSoliderInternal = columns.NextFloat();
    }
}

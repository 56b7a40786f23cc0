/*
 * Holds an enemy's numbers, read in the order of the calls in ReadFields; the columns of both
 * table forms must keep that order, and no range is checked.
 */
namespace GamePlayNS;

/// <summary>An enemy's statistics before it grows with the waves.</summary>
public sealed class DREnemy : GameDataRow
{
    public int HP { get; private set; }

    public float Speed { get; private set; }

    public int Attack { get; private set; }

    public int Exp { get; private set; }

    public float Crit { get; private set; }

    public float Dodge { get; private set; }

    protected override void ReadFields(Columns columns)
    {
        // In the text form, a fraction such as 12.5 fails here.
        HP = columns.NextInt();
        Speed = columns.NextFloat();
        Attack = columns.NextInt();
        Exp = columns.NextInt();
        Crit = columns.NextFloat();
        Dodge = columns.NextFloat();
    }
}

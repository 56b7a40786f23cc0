/*
 * Holds the base statistics of one soldier row. ReadFields fills them from left to right.
 */
namespace GamePlayNS;

/// <summary>A soldier's statistics before they are rolled.</summary>
public sealed class DRSolider : GameDataRow
{
    public int HP { get; private set; }

    public float MoveSpeed { get; private set; }

    public int Attack { get; private set; }

    public float Crit { get; private set; }

    public float Dodge { get; private set; }

    public float GenerateInternal { get; private set; }

    protected override void ReadFields(Columns columns)
    {
        // Each call takes the next column, so these lines must follow the table's column order;
        // exchanging two calls of one type would swap their values silently.
        HP = columns.NextInt();
        MoveSpeed = columns.NextFloat();
        Attack = columns.NextInt();
        Crit = columns.NextFloat();
        Dodge = columns.NextFloat();
        GenerateInternal = columns.NextFloat();
    }
}

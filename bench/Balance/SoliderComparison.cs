/*
 * Tables the mean health lost in the fixed wave for each soldier row (down) against each board
 * (across): alone, then beside one support unit. Measure plays every pairing through FixedWave,
 * takes the least of each column, and prints a line per soldier. The goal then compares whole rows
 * with those least values.
 */
namespace Fourfold.Bench.Balance;

/// <summary>Measures every soldier row alone and with a few unlike neighbours, to see that each choice depends on the board.</summary>
internal static class SoliderComparison
{
    private const int ColumnWidth = 14;

    private static readonly EAtrb[] Atrbs = [EAtrb.HP, EAtrb.Attack];
    /// <summary>
    /// Each value also serves as the index of its row in roster.Skills.
    /// </summary>
    private static readonly ESkillID[] Skills = [ESkillID.BulletEachTime, ESkillID.DeadColDamage, ESkillID.DodgeRecoverHeroHP, ESkillID.ArriveBullet];

    public static Goal[] Measure(Workers workers, Roster roster)
    {
        (string Name, Data_Unit? Unit)[] boards =
        [
            ("alone", null),
            .. Atrbs.Select(atrb => roster.Atrbs.First(row => row.Unit.Atrb!.GetAtrb(atrb) > 0)).Select(row => (row.Name, row.Unit)),
            .. Skills.Select(skill => roster.Skills[(int)skill]).Select(row => (row.Name, row.Unit)),
        ];

        Console.WriteLine($"Wave {FixedWave.Number}: health lost with each soldier (* the least)");
        Print("", boards.Select(board => board.Name + " "));
        double[][] lost = [.. roster.Soliders.Select(row => boards.Select(board => FixedWave.HealthLost(workers, row.Unit, board.Unit).Mean).ToArray())];
        double[] least = [.. boards.Select((_, board) => lost.Min(row => row[board]))];
        foreach (var (solider, row) in roster.Soliders.Zip(lost))
        {
            Print(solider.Name, row.Zip(least, (value, best) => $"{value:F0}{(value == best ? '*' : ' ')}"));
        }

        Console.WriteLine();
        // Exact comparison works because least holds copies of these same numbers; a row that only
        // ties for least on every board also fails the goal.
        return [new("No soldier row is best at everything", !lost.Any(row => row.SequenceEqual(least)))];
    }

    private static void Print(string name, IEnumerable<string> cells) =>
        Console.WriteLine($"  {name,-10}{string.Concat(cells.Select(cell => cell.PadLeft(ColumnWidth)))}".TrimEnd());
}

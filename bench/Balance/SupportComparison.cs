/*
 * Takes the first soldier's loss without support as the baseline, then plays the same wave and
 * seeds with each support unit beside it. Print shows each loss against that baseline, which must
 * be measured before anything is printed. AllHelp turns a table of units into one goal's verdict.
 */
namespace Fourfold.Bench.Balance;

/// <summary>Sets each skill and each attribute unit beside the first soldier, and measures what it saves.</summary>
internal static class SupportComparison
{
    public static Goal[] Measure(Workers workers, Roster roster)
    {
        var (soliderName, solider) = roster.Soliders[0];
        Console.WriteLine($"{$"Wave {FixedWave.Number}: a {soliderName} and four cells of",-38}{"health lost",14}{"saved",8}");
        var alone = FixedWave.HealthLost(workers, solider);
        Print("nothing", alone);

        return
        [
            new("Each skill measurably improves a fixed wave", AllHelp(roster.Skills)),
            new("Each attribute unit measurably improves a fixed wave", AllHelp(roster.Atrbs)),
        ];

        bool AllHelp<T>(Named<T>[] supports)
            where T : Data_Unit
        {
            bool allHelp = true;
            foreach (var (name, support) in supports)
            {
                var lost = FixedWave.HealthLost(workers, solider, support);
                Print(name, lost);
                // A later success can't undo a failure, and the loop goes on so that each unit
                // still gets its row.
                allHelp &= lost.IsMeasurablyBelow(alone);
            }

            Console.WriteLine();
            return allHelp;
        }

        void Print(string name, Sample lost) => Console.WriteLine($"  {name,-36}{lost.Mean,7:F0} +-{lost.Error,4:F0}{alone.Mean - lost.Mean,8:F0}");
    }
}

using System.Diagnostics;
using System.Globalization;

namespace Fourfold.Bench.Balance;

/// <summary>Lets a scripted player play the shipped tables, and prints how it fared and which goals that meets.</summary>
internal static class BalanceReport
{
    /// <summary>Returns the exit code: 0 if every goal is met, 1 if not, 2 for wrong arguments.</summary>
    public static int Run(string[] args)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        if (args is [Workers.Option])
        {
            Workers.Serve();
            return 0;
        }

        if (BalanceOptions.Parse(args) is not { } options)
        {
            Console.Error.WriteLine(BalanceOptions.Usage);
            return 2;
        }

        var watch = Stopwatch.StartNew();
        var roster = Roster.Load();
        using var workers = new Workers(options.Workers, options.Seeds);
        Console.WriteLine($"Balance, with {options.Seeds} seeds for each setting\n");
        Goal[] goals =
        [
            .. options.Includes("runs") ? WholeRuns.Measure(workers) : [],
            .. options.Includes("supports") ? SupportComparison.Measure(workers, roster) : [],
            .. options.Includes("soldiers") ? SoliderComparison.Measure(workers, roster) : [],
        ];

        Console.WriteLine("Goals");
        foreach (var goal in goals)
        {
            Console.WriteLine($"  {(goal.IsMet ? "met" : "NOT MET"),-9}{goal.Text}");
        }

        Console.WriteLine($"\nMeasured in {watch.Elapsed.TotalSeconds:F0} s by {options.Workers} workers.");
        return goals.All(goal => goal.IsMet) ? 0 : 1;
    }
}

/*
 * Plays whole runs in six settings through a local Play, which prints a table row for each and
 * returns its outcomes. The goals are then judged from those outcomes by the helpers below, mostly
 * through the median or an extreme of the wave reached. The practised style on normal is the
 * yardstick when settings are compared.
 */
namespace Fourfold.Bench.Balance;

/// <summary>Plays new runs to their end, on each difficulty and in each style.</summary>
internal static class WholeRuns
{
    /// <summary>How many waves apart two medians must be for one setting to last clearly longer.</summary>
    private const int ClearLead = 2;

    public static Goal[] Measure(Workers workers)
    {
        Console.WriteLine($"{"Whole runs",-26}{"wave reached",20}{"health lost in wave 1",26}{"reward by then",17}");
        Console.WriteLine($"{"min / median / max",46}{"median / max",26}");
        var easy = Play("easy", PlayStyle.Practised, EGameDiff.Diff0);
        var normal = Play("normal", PlayStyle.Practised);
        var hard = Play("hard", PlayStyle.Practised, EGameDiff.Diff2);
        var newcomer = Play("normal, slow and unsure", PlayStyle.Newcomer);
        var scattering = Play("normal, units apart", PlayStyle.Scattering);
        var idle = Play("normal, no input", PlayStyle.Idle);
        Console.WriteLine();

        // Trial breaks a run off after 40 survived waves unless told otherwise, and such a run has
        // IsLost false, so a single one fails the goal that every run ends.
        return
        [
            new("On normal, every run survives wave 1", Reached(normal).Min > 1),
            new("On normal, nearly every run has a reward by then", IsNearlyAlwaysRewarded(normal)),
            new("On normal, the median run ends between waves 8 and 15", Reached(normal).Median is >= 8 and <= 15),
            new("Easy lasts clearly longer", LastsClearlyLonger(easy, normal)),
            new("Hard is clearly shorter", LastsClearlyLonger(normal, hard)),
            new("Every run ends", new[] { easy, normal, hard, newcomer, scattering, idle }.All(runs => runs.All(run => run.IsLost))),
            new("A player who never moves or equips loses by wave 4", Reached(idle).Max <= 4),
            new("Packing units does clearly better than keeping them apart", LastsClearlyLonger(normal, scattering)),
            new("A slow, unsure player survives wave 1, nearly always with a reward", Reached(newcomer).Min > 1 && IsNearlyAlwaysRewarded(newcomer)),
        ];

        Outcome[] Play(string setting, PlayStyle style, EGameDiff difficulty = EGameDiff.Diff1)
        {
            var runs = workers.Play(new Trial(style) { Difficulty = difficulty });
            var reached = Reached(runs);
            string waves = $"{reached.Min} / {reached.Median} / {reached.Max}";
            Console.WriteLine($"  {setting,-24}{waves,20}{FirstWaveCost(runs),26}{$"{Rewarded(runs)} of {runs.Length}",17}");
            return runs;
        }
    }

    /// <summary>
    /// WaveReached is one more than the waves survived, so a minimum above 1 means that no run fell
    /// in wave 1.
    /// </summary>
    private static Sample Reached(Outcome[] runs) => new(runs.Select(run => run.WaveReached));

    /// <summary>
    /// A run that fell in wave 1 has an empty list, fails the pattern and counts as unrewarded.
    /// </summary>
    private static int Rewarded(Outcome[] runs) => runs.Count(run => run.Waves is [{ Rewards: > 0 }, ..]);

    private static bool IsNearlyAlwaysRewarded(Outcome[] runs) => Rewarded(runs) >= 0.9 * runs.Length;

    /// <summary>
    /// Medians of 11 and 9 pass; 10.5 and 9 don't.
    /// </summary>
    private static bool LastsClearlyLonger(Outcome[] longer, Outcome[] shorter) =>
        Reached(longer).Median >= Reached(shorter).Median + ClearLead;

    private static string FirstWaveCost(Outcome[] runs)
    {
        // A run that fell in wave 1 has no first entry to read, so the figures are left out for
        // the whole setting.
        if (runs.Any(run => run.Waves is []))
        {
            return "some fell";
        }

        var lost = new Sample(runs.Select(run => run.Waves[0].HealthLost));
        return $"{lost.Median:F0} / {lost.Max}";
    }
}

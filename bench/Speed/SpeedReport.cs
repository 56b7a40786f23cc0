using System.Globalization;

namespace Fourfold.Bench.Speed;

/// <summary>Measures the game's speed and memory, and writes one "name: number" line for each figure.</summary>
internal static class SpeedReport
{
    private const int Rounds = 3;
    private const int Crowding = 4;

    public static void Run(TextWriter output)
    {
        using var font = FontSearch.Open(AppContext.BaseDirectory);
        var options = new LaunchOptions { Platform = platform => platform with { Font = font } };

        // First, while no other measure has left anything on the heap. It also lets the runtime finish optimizing.
        double heapGrowth = HeapGrowth.Measure(options);

        // In turns, so that whatever else the machine is doing weighs on both alike. Each figure is the median of the rounds.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => TakeRound(options)).ToList();

        // Every round plays the same battle, so these are the same in all of them.
        var (heavy, crowded) = rounds[^1];
        WriteCensus("", heavy.Census);
        WriteCensus("_4x", crowded.Census);

        // Game seconds for each wall second.
        Write("realtime_factor", rounds.Median(round => TestGame.FrameTime / round.Heavy.MeanCost));

        // The 99th percentile of all frames, over the median of those that run a collision pass.
        Write("p99_over_median", rounds.Median(round => round.Heavy.Percentile99Cost / round.Heavy.MedianPassCost));
        Write("bytes_per_frame", rounds.Median(round => round.Heavy.BytesPerFrame));
        Write("bytes_per_idle_frame", IdleAllocation.Measure(options));

        // The mean frame with four times the soldiers and enemies, over the heavy scene's.
        Write("scaling_4x", rounds.Median(round => round.Crowded.MeanCost / round.Heavy.MeanCost));
        Write("draw_batches", heavy.MostBatches);
        Write("render_over_bare", RenderCost.OverBare(options));
        Write("startup_over_bare", StartupCost.OverBare());
        Write("heap_growth", heapGrowth);

        void WriteCensus(string suffix, Census census)
        {
            Write("enemies" + suffix, Math.Round(census.Enemies));
            Write("soldiers" + suffix, Math.Round(census.Soliders));
            Write("bullets" + suffix, Math.Round(census.Bullets));
        }

        void Write(string name, double value) => output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.###}"));
    }

    private static (BattleSample Heavy, BattleSample Crowded) TakeRound(LaunchOptions options)
    {
        var heavy = BattleSample.Take(options, seconds: 40);
        return (heavy, BattleSample.Take(options, seconds: 8, least: heavy.Census.Times(Crowding)));
    }
}

using System.Globalization;

namespace Fourfold.Bench.Speed;

/// <summary>Measures the game's speed and memory, and writes one "name: number" line for each figure.</summary>
internal static class SpeedReport
{
    private const float HeavySeconds = 50;
    private const float CrowdedSeconds = 10;
    private const int Crowding = 4;

    public static void Run(TextWriter output)
    {
        using var font = FontSearch.Open(AppContext.BaseDirectory);
        var options = new LaunchOptions { Platform = platform => platform with { Font = font } };

        // First, while no other measure has left anything on the heap. It also lets the runtime finish optimizing.
        double heapGrowth = HeapGrowth.Measure(options);

        // Before and after the crowded scene, so that whatever else the machine is doing weighs on both alike.
        var heavy = new BattleSample();
        var crowded = new BattleSample();
        heavy.Record(options, HeavySeconds);
        crowded.Record(options, CrowdedSeconds, least: heavy.Census.Times(Crowding));
        heavy.Record(options, HeavySeconds);
        WriteCensus("", heavy.Census);
        WriteCensus("_4x", crowded.Census);

        // Game seconds for each wall second.
        Write("realtime_factor", TestGame.FrameTime / heavy.MeanCost);

        // The 99th percentile of all frames, over the median of those that run a collision pass.
        Write("p99_over_median", heavy.Percentile99Cost / heavy.MedianPassCost);
        Write("bytes_per_frame", heavy.BytesPerFrame);
        Write("bytes_per_idle_frame", IdleAllocation.Measure(options));

        // The mean frame with four times the soldiers and enemies on the same field, over the heavy scene's.
        Write("scaling_4x", crowded.MeanCost / heavy.MeanCost);

        // How much more there is to draw then: fighting grows faster than the head count.
        Write("quads_4x", crowded.MeanQuads / heavy.MeanQuads);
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
}

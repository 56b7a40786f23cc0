namespace Fourfold.Bench.Speed;

/// <summary>What each frame cost over stretches of the heavy scene, with no window. Costs are wall seconds.</summary>
internal sealed class BattleSample
{
    private readonly List<Frame> frames = [];

    public double MeanCost => frames.Average(frame => frame.Cost);

    public double Percentile99Cost => frames.Percentile(99, frame => frame.Cost);

    public double MedianPassCost => frames.Where(frame => frame.RanPass).Median(frame => frame.Cost);

    /// <summary>The mean of what a frame allocates on the managed heap.</summary>
    public double BytesPerFrame => frames.Average(frame => frame.Bytes);

    /// <summary>The most runs of one texture that any frame was drawn in.</summary>
    public int MostBatches => frames.Max(frame => frame.Batches);

    public double MeanQuads => frames.Average(frame => frame.Quads);

    /// <summary>The mean over all frames.</summary>
    public Census Census => Census.Mean(frames.ConvertAll(frame => frame.Census));

    /// <summary>Starts the scene afresh, and adds so many game seconds of its steady state.</summary>
    public void Record(LaunchOptions options, float seconds, Census least = default)
    {
        using var scene = new HeavyScene(options, least);
        var passes = new PassProbe();
        Action step = scene.Step;
        for (float time = 0; time < seconds; time += TestGame.FrameTime)
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            double cost = Statistics.Time(step);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            scene.Count();
            var list = scene.Game.Loop.DrawList;
            frames.Add(new Frame(cost, bytes, passes.RanThisFrame, list.Batches.Length, list.QuadCount, scene.Census));
        }
    }

    private readonly record struct Frame(double Cost, long Bytes, bool RanPass, int Batches, int Quads, Census Census);
}

namespace Fourfold.Bench.Speed;

/// <summary>What each frame cost over a stretch of the heavy scene, with no window. Costs are wall seconds.</summary>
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

    /// <summary>The mean over all frames.</summary>
    public Census Census => Census.Mean(frames.ConvertAll(frame => frame.Census));

    public static BattleSample Take(LaunchOptions options, float seconds, Census least = default)
    {
        using var scene = new HeavyScene(options, least);
        var sample = new BattleSample();
        Action step = scene.Step;
        while (sample.frames.Count * TestGame.FrameTime < seconds)
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            double cost = Statistics.Time(step);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            scene.Count();
            bool ranPass = CollideManager.Instance.LastPassFrame == App.Clock.FrameCount;
            sample.frames.Add(new Frame(cost, bytes, ranPass, scene.Game.Loop.DrawList.Batches.Length, scene.Census));
        }

        return sample;
    }

    private readonly record struct Frame(double Cost, long Bytes, bool RanPass, int Batches, Census Census);
}

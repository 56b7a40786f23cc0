namespace Fourfold.Bench;

/// <summary>What the game adds to the cost of putting its quads on the screen.</summary>
internal static class RenderCost
{
    // The first frames fill the textures and compile the driver's shaders.
    private const int WarmUpFrames = 5;
    private const int MostFrames = 600;
    private const double MostSeconds = 6;

    /// <summary>
    /// The median whole frame of the heavy scene (events, update, draw list, present) in the game's window with vsync off,
    /// over the median <see cref="BareFrame"/>. They take turns, so both draw exactly the same quads.
    /// </summary>
    public static double OverBare(LaunchOptions options)
    {
        using var window = new GameWindow(AppContext.BaseDirectory, vsync: false);
        using var scene = new HeavyScene(options);
        var list = scene.Game.Loop.DrawList;
        var bare = new BareFrame();
        var costs = new List<(double Whole, double Bare)>();
        while (costs.Count <= WarmUpFrames || (costs.Count < MostFrames && costs.Sum(cost => cost.Whole + cost.Bare) < MostSeconds))
        {
            double whole = Statistics.Time(WholeFrame);
            bare.Load(list, window.Renderer);
            costs.Add((whole, Statistics.Time(bare.Run)));
        }

        costs.RemoveRange(0, WarmUpFrames);
        return costs.Median(cost => cost.Whole) / costs.Median(cost => cost.Bare);

        void WholeFrame()
        {
            window.PumpEvents();
            list.PixelScale = window.Letterbox.Scale;
            scene.Step();
            window.Present(list);
        }
    }
}

namespace Fourfold.Bench.Speed;

/// <summary>What the game adds to the cost of putting its quads on the screen.</summary>
internal static class RenderCost
{
    // Several frames to a turn, because a driver may finish one frame's work during the next.
    private const int FramesPerTurn = 10;
    private const int MostFrames = 600;
    private const double MostSeconds = 4;

    /// <summary>
    /// The median whole frame of the heavy scene (events, update, draw list, present) in the game's window with vsync off,
    /// over the median <see cref="BareFrame"/>. They take turns, and both draw exactly the same quads.
    /// </summary>
    public static double OverBare(LaunchOptions options)
    {
        using var window = new GameWindow(AppContext.BaseDirectory, vsync: false);
        using var scene = new HeavyScene(options);
        var list = scene.Game.Loop.DrawList;

        // Not counted: it fills the textures and compiles the driver's shaders.
        WholeFrame();
        var (whole, bare) = (new List<double>(), new List<double>());
        while (whole.Count < MostFrames && whole.Sum() + bare.Sum() < MostSeconds)
        {
            var copies = new List<BareFrame>();
            while (copies.Count < FramesPerTurn)
            {
                whole.Add(Statistics.Time(WholeFrame));
                copies.Add(new BareFrame(list, window.Renderer));
            }

            bare.AddRange(copies.Select(copy => Statistics.Time(copy.Run)));
        }

        return whole.Median(cost => cost) / bare.Median(cost => cost);

        void WholeFrame()
        {
            window.PumpEvents();
            list.PixelScale = window.Letterbox.Scale;
            scene.Step();
            window.Present(list);
        }
    }
}

namespace Fourfold.Bench.Speed;

/// <summary>What the game allocates while it waits for the player.</summary>
internal static class IdleAllocation
{
    // Bullets, hearts and numbers run their course in a pause.
    private const float SettlingTime = 10;
    private const int FrameCount = 600;

    /// <summary>Mean bytes a frame on the title screen or in a pause of the heavy scene, whichever is more.</summary>
    public static double Measure(LaunchOptions options) => Math.Max(OnTitle(options), InPause(options));

    private static double OnTitle(LaunchOptions options)
    {
        using var game = TestGame.Launch(options);
        return BytesPerFrame(game);
    }

    private static double InPause(LaunchOptions options)
    {
        using var scene = new HeavyScene(options);
        scene.Game.Click("Play");
        return BytesPerFrame(scene.Game);
    }

    private static double BytesPerFrame(TestGame game)
    {
        game.RunFor(SettlingTime);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Step(FrameCount);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - allocated) / FrameCount;
    }
}

namespace Fourfold.Tests;

public class WindowTests
{
    [Fact]
    public void ClosingTheWindowEndsTheGameQuietly()
    {
        using var game = new RealWindow();

        Assert.Equal(0, game.Close());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AClickAndAKeyReachTheGameInAWindowOfAnotherShape()
    {
        using var game = new RealWindow(new PreparedRun().ToSettings());
        game.Resize(640, 700);
        game.WaitFor(Landmark.Continue);

        game.Click(Landmark.Settings);
        game.WaitFor(Landmark.CloseSettings);
        game.Tap(Key.Escape);

        Assert.Equal(0, game.WaitForExit());
    }
}

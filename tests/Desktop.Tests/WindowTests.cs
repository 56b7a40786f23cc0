namespace Fourfold.Tests;

public class WindowTests
{
    private const int Red = 0xFF0000;
    private const int White = 0xFFFFFF;

    [Fact]
    public void ClosingTheWindowEndsTheGameQuietly()
    {
        using var game = new RealWindow();

        Assert.Equal(0, game.Close());
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(640, 700)]
    public void AClickReachesTheButtonAtAnyShapeOfWindow(int width, int height)
    {
        using var game = new RealWindow();
        game.Resize(width, height);
        game.WaitUntil(() => game.Pixel(1760, 100) == White);

        game.Click(960, 340);

        game.WaitUntil(() => game.Pixel(1760, 100) == Red);
    }

    [Fact]
    public void TheGameCanStartItselfAgain()
    {
        using var game = new RealWindow();

        game.Click(960, 220);
        game.FollowRestart();

        Assert.Equal(0, game.Close());
    }
}

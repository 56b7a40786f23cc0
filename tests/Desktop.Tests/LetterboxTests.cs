/*
 * Checks how a 16:9 canvas is fitted into a window, and that one box converts points both ways.
 */
namespace Fourfold.Tests;

public class LetterboxTests
{
    /// <summary>
    /// At 1001 wide the height of 563.06 becomes 563, and half of the 137 left over becomes 68. An
    /// empty window still gets one pixel.
    /// </summary>
    [Theory]
    [InlineData(3840, 2160, 0, 0, 3840, 2160)]
    [InlineData(1280, 1024, 0, 152, 1280, 720)]
    [InlineData(3440, 1440, 440, 0, 2560, 1440)]
    [InlineData(1001, 700, 0, 68, 1001, 563)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void TheCanvasIsCentredAndKeepsItsShape(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        var box = Letterbox.Fit(windowWidth, windowHeight);

        Assert.Equal((x, y, width, height), (box.X, box.Y, box.Width, box.Height));
    }

    /// <summary>
    /// The bars here are 100 pixels high and the scale is a half, so pixel 690, 50 below the
    /// canvas, maps to -100, unclamped.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0, 1080)]
    [InlineData(960, 640, 1920, 0)]
    [InlineData(480, 690, 960, -100)]
    public void PixelsCountDownAndTheCanvasCountsUp(float pixelX, float pixelY, float canvasX, float canvasY)
    {
        var box = Letterbox.Fit(960, 740);

        Assert.Equal(new Vector2(canvasX, canvasY), box.ToCanvas(new Vector2(pixelX, pixelY)));
        Assert.Equal(new Vector2(pixelX, pixelY), box.ToPixel(new Vector2(canvasX, canvasY)));
    }
}

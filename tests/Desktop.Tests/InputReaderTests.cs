/*
 * Checks that mouse and finger positions map to a canvas whose y grows upwards while the window's
 * grows downwards. Points on the bars must land beyond the canvas, not be clamped to its edge.
 */
namespace Fourfold.Tests;

public class InputReaderTests
{
    // A window of 2000 × 720 pixels has bars of 360 on the left and right; one of 1280 × 1000, bars of 140 at the top and bottom.
    [Theory]
    [InlineData(1280, 720, 1, 640, 360, 960, 540)]
    [InlineData(1280, 720, 2, 320, 180, 960, 540)]
    [InlineData(2000, 720, 1, 360, 0, 0, 1080)]
    [InlineData(2000, 720, 2, 180, 0, 0, 1080)]
    [InlineData(2000, 720, 2, 820, 360, 1920, 0)]
    [InlineData(2000, 720, 2, 100, 180, -240, 540)]
    [InlineData(1280, 1000, 2, 640, 70, 1920, 1080)]
    [InlineData(1280, 1000, 2, 320, 20, 960, 1230)]
    public void TheMouseIsInWindowUnitsOfSoManyPixels(int width, int height, float density, float x, float y, float canvasX, float canvasY)
    {
        // At 2000 × 720 and density 2, x = 100 is pixel 200, which is 160 left of the picture; at
        // 1.5 canvas units a pixel that gives -240.
        var point = InputReader.MouseToCanvas(Letterbox.Fit(width, height), new Vector2(x, y), density);

        Assert.Equal(new Vector2(canvasX, canvasY), Vector2.Round(point));
    }

    [Theory]
    [InlineData(2000, 720, 0.5f, 0.5f, 960, 540)]
    [InlineData(2000, 720, 0.82f, 0, 1920, 1080)]
    [InlineData(2000, 720, 0.1f, 0.5f, -240, 540)]
    [InlineData(1280, 1000, 0.25f, 0.86f, 480, 0)]
    [InlineData(1280, 1000, 0.5f, 0.07f, 960, 1185)]
    public void AFingerIsAShareOfTheWindow(int width, int height, float x, float y, float canvasX, float canvasY)
    {
        // At height 1000, y = 0.07 is pixel 70, 70 above the picture: 1080 + 70 × 1.5 = 1185.
        var point = InputReader.FingerToCanvas(Letterbox.Fit(width, height), new Vector2(x, y), new Vector2(width, height));

        Assert.Equal(new Vector2(canvasX, canvasY), Vector2.Round(point));
    }
}

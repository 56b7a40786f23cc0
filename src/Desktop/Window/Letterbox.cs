namespace Fourfold.Desktop;

/// <summary>Where the canvas lies in a window, in pixels from the window's top left.</summary>
/// <param name="X">The width of the bar on the left.</param>
/// <param name="Y">The height of the bar at the top.</param>
/// <param name="Scale">Pixels for each canvas unit.</param>
public readonly record struct Letterbox(int X, int Y, float Scale)
{
    public int Width => (int)MathF.Round(Screen.Width * Scale);

    public int Height => (int)MathF.Round(Screen.Height * Scale);

    /// <summary>The largest canvas that fits, centred on whole pixels so that text stays sharp.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var room = Vector2.Max(new Vector2(windowWidth, windowHeight), Vector2.One);
        var canvas = new Letterbox(0, 0, Math.Min(room.X / Screen.Width, room.Y / Screen.Height));
        return canvas with { X = ((int)room.X - canvas.Width) / 2, Y = ((int)room.Y - canvas.Height) / 2 };
    }

    /// <summary>A pixel on a bar, or beyond the window, gives a point outside the canvas.</summary>
    public Vector2 ToCanvas(Vector2 pixel) => new((pixel.X - X) / Scale, Screen.Height - (pixel.Y - Y) / Scale);

    public Vector2 ToPixel(Vector2 canvasPoint) => new(X + canvasPoint.X * Scale, Y + (Screen.Height - canvasPoint.Y) * Scale);
}

namespace Fourfold.Engine;

/// <summary>Pixels that the host keeps for drawing. The engine only says what belongs where.</summary>
public sealed class Texture(int width, int height)
{
    public int Width => width;

    public int Height => height;

    /// <summary>What the host must copy in, in order, before it next draws with this texture.</summary>
    public Queue<Patch> Pending { get; } = new();
}

/// <summary>Pixels to put at a place of a texture, counted from its top left.</summary>
public abstract record Patch(int X, int Y)
{
    /// <summary>The rim around every patch that the host fills too, so that filtering never reaches a neighbour.</summary>
    public const int Gutter = 1;
}

/// <summary>A picture; its gutter repeats its edge pixels.</summary>
public sealed record PicturePatch(int X, int Y, Picture Picture) : Patch(X, Y);

/// <summary>
/// A glyph, white with its coverage as alpha; its gutter is transparent. A dark shadow, if any, lies so many pixels right of and below it.
/// </summary>
public sealed record GlyphPatch(int X, int Y, GlyphBitmap Glyph, int ShadowOffset) : Patch(X, Y);

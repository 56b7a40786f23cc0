namespace Fourfold.Engine;

/// <summary>The host's typeface.</summary>
public interface IFont
{
    /// <summary>How far the pen moves after a character, in ems.</summary>
    float Advance(int codePoint);

    /// <summary>A character at a size of so many pixels to the em. A blank one has width 0.</summary>
    GlyphBitmap Rasterize(int codePoint, int pixelSize);
}

/// <summary>The coverage of one character, row by row from the top.</summary>
/// <param name="Width">Pixels in a row.</param>
/// <param name="Height">Rows.</param>
/// <param name="Left">Pixels from the pen to the first column.</param>
/// <param name="Top">Pixels from the baseline up to the top of the first row.</param>
/// <param name="Coverage">One byte for each pixel.</param>
public readonly record struct GlyphBitmap(int Width, int Height, int Left, int Top, byte[] Coverage);

/// <summary>A component that shows a text, in the world or in the interface.</summary>
public interface IText
{
    Node Node { get; }

    string Text { get; set; }
}

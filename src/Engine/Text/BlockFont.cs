namespace Fourfold.Engine;

/// <summary>A font of plain blocks with a real font's proportions, for running with no window.</summary>
public sealed class BlockFont : IFont
{
    public float Advance(int codePoint) => LineBreaks.IsSpace(codePoint) ? 0.25f : LineBreaks.IsWide(codePoint) ? 1 : 0.56f;

    public GlyphBitmap Rasterize(int codePoint, int pixelSize)
    {
        int width = LineBreaks.IsSpace(codePoint) ? 0 : (int)(Advance(codePoint) * pixelSize * 0.9f);
        int height = pixelSize * 3 / 4;
        var coverage = new byte[width * height];
        Array.Fill(coverage, byte.MaxValue);
        return new GlyphBitmap(width, height, 0, height, coverage);
    }
}

using System.Buffers.Binary;
using static StbTrueTypeSharp.StbTrueType;

namespace Fourfold.Desktop;

/// <summary>One face of a TrueType or OpenType file. It needs no window.</summary>
public sealed unsafe class TrueTypeFont : IFont, IDisposable
{
    private const int HeaderSize = 12;
    private const int TableEntrySize = 16;

    private readonly MappedFile file;
    private readonly stbtt_fontinfo info = new();
    private readonly Dictionary<int, float> advances = [];

    /// <param name="path">A font file, or a collection of fonts.</param>
    /// <param name="face">Which font of a collection.</param>
    /// <exception cref="IOException">The file is missing or is not a font.</exception>
    public TrueTypeFont(string path, int face = 0)
    {
        (Path, Face) = (path, face);
        file = new MappedFile(path);
        try
        {
            int start = stbtt_GetFontOffsetForIndex(file.Start, face);
            if (start < 0 || !HoldsAllTables(start) || stbtt_InitFont(info, file.Start, start) == 0)
            {
                throw new IOException("The file is not a whole TrueType or OpenType font.");
            }
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string Path { get; }

    /// <summary>Which font of a collection this is; 0 for a file of one font.</summary>
    public int Face { get; }

    /// <summary>False for a character that would be drawn as the font's "missing" box.</summary>
    public bool HasGlyph(int codePoint) => GlyphOf(codePoint) != 0;

    public float Advance(int codePoint)
    {
        if (!advances.TryGetValue(codePoint, out float advance))
        {
            int units, bearing;
            stbtt_GetGlyphHMetrics(info, GlyphOf(codePoint), &units, &bearing);
            advances[codePoint] = advance = units * stbtt_ScaleForMappingEmToPixels(info, 1);
        }

        return advance;
    }

    public GlyphBitmap Rasterize(int codePoint, int pixelSize)
    {
        int glyph = GlyphOf(codePoint);
        float scale = stbtt_ScaleForMappingEmToPixels(info, pixelSize);
        int left, top, right, bottom;
        stbtt_GetGlyphBitmapBox(info, glyph, scale, scale, &left, &top, &right, &bottom);
        var (width, height) = (right - left, bottom - top);
        if (width <= 0 || height <= 0)
        {
            return new GlyphBitmap(0, 0, 0, 0, []);
        }

        var coverage = new byte[width * height];
        fixed (byte* first = coverage)
        {
            stbtt_MakeGlyphBitmap(info, first, width, height, width, scale, scale, glyph);
        }

        return new GlyphBitmap(width, height, left, -top, coverage);
    }

    public void Dispose()
    {
        info.Dispose();
        file.Dispose();
    }

    // Not every font has a no-break space, and localized texts have no other.
    private int GlyphOf(int codePoint) => stbtt_FindGlyphIndex(info, codePoint == '\u00A0' ? ' ' : codePoint);

    // The rasterizer checks no bounds, so a half-copied file would crash the process instead of being reported.
    private bool HoldsAllTables(int start)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(file.Slice(start, HeaderSize)[4..]);
        for (int i = 0; i < count; i++)
        {
            var entry = file.Slice(start + HeaderSize + i * TableEntrySize, TableEntrySize);
            long offset = BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            if (offset + BinaryPrimitives.ReadUInt32BigEndian(entry[12..]) > file.Length)
            {
                return false;
            }
        }

        return true;
    }
}

/*
 * Produces the pixels that DeviceTexture uploads, from either a glyph's coverage or a PNG file.
 * Both Of methods size the patch with a gutter on all four sides and write it row by row into an
 * array rented from the shared pool. Pictures then go through BleedColors, which also settles
 * IsOpaque; glyph patches leave it false. The caller disposes the patch once it has been uploaded.
 */
using System.Buffers;
using System.Runtime.CompilerServices;

namespace Fourfold.Desktop;

/// <summary>The pixels of one patch and its gutter, ready to upload.</summary>
internal readonly struct PatchPixels : IDisposable
{
    private const int Gutter = Patch.Gutter;
    private const float ShadowOpacity = 0.9f;
    private const float ShadowBrightness = 0.05f;

    private readonly Color32[] buffer;

    private PatchPixels(int innerWidth, int innerHeight)
    {
        Width = innerWidth + 2 * Gutter;
        Height = innerHeight + 2 * Gutter;
        // A rented array may be longer than asked and still hold old data, so Pixels trims it and
        // both Of methods write every pixel.
        buffer = ArrayPool<Color32>.Shared.Rent(Width * Height);
    }

    public int Width { get; }

    public int Height { get; }

    public bool IsOpaque { get; private init; }

    public Span<Color32> Pixels => buffer.AsSpan(0, Width * Height);

    public static PatchPixels Of(GlyphBitmap glyph, int shadowOffset)
    {
        var patch = new PatchPixels(glyph.Width + shadowOffset, glyph.Height + shadowOffset);
        for (int y = 0; y < patch.Height; y++)
        {
            var row = patch.Row(y);
            for (int x = 0; x < patch.Width; x++)
            {
                float ink = Coverage(x, y);
                // The shadow shows only where ink leaves room. With ink 0.5 over full shadow
                // coverage, shadow is 0.9 * 1 * 0.5 = 0.45, brightness is 0.55 (byte 140) and
                // alpha is 0.95 (byte 242).
                float shadow = shadowOffset > 0 ? ShadowOpacity * Coverage(x - shadowOffset, y - shadowOffset) * (1 - ink) : 0;
                // Testing shadow first avoids dividing 0 by 0 where the pixel is empty.
                byte brightness = ToByte(shadow > 0 ? float.Lerp(1, ShadowBrightness, shadow / (ink + shadow)) : 1);
                row[x] = new Color32(brightness, brightness, brightness, ToByte(ink + shadow));
            }
        }

        return patch;

        // The cast to uint turns a negative coordinate into a huge one, so one comparison rejects
        // both sides and the gutter reads as 0.
        float Coverage(int x, int y) =>
            (uint)(x -= Gutter) < glyph.Width && (uint)(y -= Gutter) < glyph.Height ? glyph.Coverage[y * glyph.Width + x] / 255f : 0;

        static byte ToByte(float share) => (byte)(share * byte.MaxValue + 0.5f);
    }

    public static PatchPixels Of(Picture picture)
    {
        using var image = new PngImage(picture.Path);
        var patch = new PatchPixels(picture.Width, picture.Height);
        for (int y = 0; y < patch.Height; y++)
        {
            // Clamping repeats the first and last picture rows in the gutter, as the fills below
            // do for columns, so filtering at an edge meets the edge's own colour.
            var source = image.Row(Math.Clamp(y - Gutter, 0, picture.Height - 1));
            var row = patch.Row(y);
            row[..Gutter].Fill(source[0]);
            source.CopyTo(row[Gutter..]);
            row[^Gutter..].Fill(source[^1]);
        }

        // The copy made by with shares the same rented buffer, so only one of the two may be
        // disposed.
        return patch with { IsOpaque = patch.BleedColors() };
    }

    public void Dispose() => ArrayPool<Color32>.Shared.Return(buffer);

    /// <summary>
    /// Gives each clear pixel its most solid neighbour's colour, which filtering would otherwise mix with black into a fringe.
    /// Returns whether every pixel is opaque.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // Runs over millions of pixels before the runtime has warmed up.
    private bool BleedColors()
    {
        var pixels = Pixels;
        ReadOnlySpan<int> neighbours = [-1, 1, -Width, Width, -Width - 1, -Width + 1, Width - 1, Width + 1];
        bool isOpaque = true;
        for (int i = 0; i < pixels.Length; i++)
        {
            isOpaque &= pixels[i].A == byte.MaxValue;
            if (pixels[i].A == 0)
            {
                var solidest = pixels[i];
                foreach (int step in neighbours)
                {
                    if ((uint)(i + step) < pixels.Length && pixels[i + step].A > solidest.A)
                    {
                        solidest = pixels[i + step];
                    }
                }

                // Alpha stays 0, so a pixel coloured here is never picked as a source for a later
                // one, and working in place does not spread colour further than one step.
                pixels[i] = solidest with { A = 0 };
            }
        }

        return isOpaque;
    }

    private Span<Color32> Row(int y) => Pixels.Slice(y * Width, Width);
}

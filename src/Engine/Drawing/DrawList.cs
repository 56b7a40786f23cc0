using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Fourfold.Engine;

/// <summary>A corner of a quad, in pixels from the top left of the canvas.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 TexturePoint);

/// <summary>A run of quads that share a texture.</summary>
public struct Batch(Texture texture, int firstQuad)
{
    public readonly Texture Texture => texture;

    public readonly int FirstQuad => firstQuad;

    public int QuadCount { get; private set; } = 1;

    internal void Extend() => QuadCount++;
}

/// <summary>One frame as textured quads, back to front, in runs by texture.</summary>
public sealed class DrawList
{
    internal static readonly Rect Whole = new(0, 0, 1, 1);

    private readonly List<Batch> batches = [];
    private Vertex[] vertices = new Vertex[4096];

    /// <summary>Pixels of the display for each canvas unit; the host sets it when the window changes.</summary>
    public float PixelScale { get; set; } = 1;

    public Atlas Atlas { get; } = new();

    /// <summary>Takes down what each quad shows, while a test wants that; null otherwise.</summary>
    public DrawMarks? Marks { get; set; }

    public int QuadCount { get; private set; }

    /// <summary>Four for each quad: top left, top right, bottom right, bottom left.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, QuadCount * 4);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>
    /// For the thousands of short texts in a crowded world: arranging one again is quicker than fetching its own block from memory.
    /// </summary>
    internal TextBlock SharedText { get; } = new();

    private Vector2 Flip => new(PixelScale, -PixelScale);

    public ReadOnlySpan<Vertex> VerticesOf(Batch batch) => Vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4);

    internal void Clear()
    {
        QuadCount = 0;
        batches.Clear();
        Marks?.Clear();
    }

    /// <summary>Draws a share of a picture over an area of the frame that <paramref name="toScreen"/> leads out of.</summary>
    internal void Add(Picture picture, in Matrix3x2 toScreen, Rect area, Rect share, Color color)
    {
        if (area.Width > 0 && area.Height > 0 && Atlas.Place(picture) is { } slot)
        {
            var bottomLeft = ToPixels(Vector2.Transform(area.Min, toScreen));
            AddQuad(slot, share, bottomLeft, toScreen[0] * area.Width * Flip, toScreen[1] * area.Height * Flip, color);
            Marks?.Picture(picture, share, QuadCount - 1);
        }
    }

    /// <summary>Draws a glyph upright and unscaled, with the pen on the pixel nearest to a point of the screen.</summary>
    internal void Add(in PlacedGlyph glyph, Vector2 pen, Color color)
    {
        if (glyph is { Slot: { } slot, Area: var area })
        {
            var bottomLeft = Vector2.Round(ToPixels(pen)) + new Vector2(area.X, -area.Y);
            AddQuad(slot, Whole, bottomLeft, new Vector2(area.Width, 0), new Vector2(0, -area.Height), color);
        }
    }

    private Vector2 ToPixels(Vector2 screenPoint) => (screenPoint - new Vector2(0, Screen.Height)) * Flip;

    [MethodImpl(MethodImplOptions.AggressiveInlining)] // Passing this many vectors costs more than the work.
    private void AddQuad(AtlasSlot slot, Rect share, Vector2 bottomLeft, Vector2 right, Vector2 up, Color color)
    {
        var low = slot.At(share.Min);
        var high = slot.At(share.Min + share.Size);
        var quad = NextQuad(slot.Texture);
        quad[0] = new Vertex(bottomLeft + up, color, new Vector2(low.X, high.Y));
        quad[1] = new Vertex(bottomLeft + up + right, color, high);
        quad[2] = new Vertex(bottomLeft + right, color, new Vector2(high.X, low.Y));
        quad[3] = new Vertex(bottomLeft, color, low);
    }

    private Span<Vertex> NextQuad(Texture texture)
    {
        if (Batches is [.., var last] && last.Texture == texture)
        {
            // In place: storing a whole batch again would store its reference too, which costs far more.
            CollectionsMarshal.AsSpan(batches)[^1].Extend();
        }
        else
        {
            batches.Add(new Batch(texture, QuadCount));
        }

        if (QuadCount * 4 == vertices.Length)
        {
            Array.Resize(ref vertices, vertices.Length * 2);
        }

        return vertices.AsSpan(QuadCount++ * 4, 4);
    }
}

using System.Runtime.InteropServices;

namespace Fourfold.Engine;

/// <summary>A corner of a quad, in pixels from the top left of the canvas.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 TexturePoint);

/// <summary>A run of quads that share a texture.</summary>
public readonly record struct Batch(Texture Texture, int FirstQuad, int QuadCount);

/// <summary>One frame as textured quads, back to front, in runs by texture.</summary>
public sealed class DrawList
{
    internal static readonly Rect Whole = new(0, 0, 1, 1);

    private readonly List<Batch> batches = [];
    private Vertex[] vertices = new Vertex[4096];

    /// <summary>Pixels of the display for each canvas unit; the host sets it when the window changes.</summary>
    public float PixelScale { get; set; } = 1;

    public Atlas Atlas { get; } = new();

    public int QuadCount { get; private set; }

    /// <summary>Four for each quad: top left, top right, bottom right, bottom left.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, QuadCount * 4);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>For the thousands of short texts in a crowded world: arranging one again is quicker than fetching its own block from memory.</summary>
    internal TextBlock SharedText { get; } = new();

    public ReadOnlySpan<Vertex> VerticesOf(Batch batch) => Vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4);

    internal void Clear()
    {
        QuadCount = 0;
        batches.Clear();
    }

    /// <summary>Draws a share of a picture over an area of the frame that <paramref name="toScreen"/> leads out of.</summary>
    internal void Add(Picture picture, in Matrix3x2 toScreen, Rect area, Rect share, Color color)
    {
        if (area.Width > 0 && area.Height > 0 && Atlas.Place(picture) is { } slot)
        {
            Add(slot, toScreen, area, share, color);
        }
    }

    internal void Add(AtlasSlot slot, in Matrix3x2 toScreen, Rect area, Rect share, Color color)
    {
        var flip = new Vector2(PixelScale, -PixelScale);
        var bottomLeft = (Vector2.Transform(area.Min, toScreen) - new Vector2(0, Screen.Height)) * flip;
        var right = toScreen[0] * area.Width * flip;
        var up = toScreen[1] * area.Height * flip;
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
        if (batches.Count > 0 && batches[^1] is var last && last.Texture == texture)
        {
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        }
        else
        {
            batches.Add(new Batch(texture, QuadCount, 1));
        }

        if (QuadCount * 4 == vertices.Length)
        {
            Array.Resize(ref vertices, vertices.Length * 2);
        }

        return vertices.AsSpan(QuadCount++ * 4, 4);
    }
}

namespace Fourfold.Engine;

/// <summary>Packs pictures and glyphs into one texture as they are first drawn, so that a frame is a batch or two.</summary>
public sealed class Atlas
{
    // About four times what all pictures take. A larger texture is slow to create where drawing is done in software.
    private const int Width = 4096;
    private const int Height = 2048;
    private const int LargestSharedSide = 1536;
    private const int ShelfStep = 16;
    private const int CodePointBits = 21;
    private const float ShadowOffset = 0.06f;

    private readonly Texture shared = new(Width, Height);
    private readonly Dictionary<long, PlacedGlyph> glyphs = [];
    private readonly List<Picture> pictures = [];
    private readonly List<Picture> largePictures = [];

    // The next free place on the open shelf of each height.
    private readonly Dictionary<int, Vector2Int> shelves = [];
    private int usedHeight;

    /// <summary>Something found no room since the last <see cref="Clear"/>, and was not drawn.</summary>
    internal bool IsFull { get; private set; }

    /// <summary>Forgets what the shared texture holds; whatever is drawn next is copied in again.</summary>
    public void Clear()
    {
        pictures.ForEach(picture => picture.Slot = null);
        pictures.Clear();
        glyphs.Clear();
        shelves.Clear();
        shared.Pending.Clear();
        usedHeight = 0;
        IsFull = false;
    }

    /// <summary>Also forgets the pictures that have a texture to themselves, for a host that has lost every texture.</summary>
    public void Reset()
    {
        Clear();
        largePictures.ForEach(picture => picture.Slot = null);
        largePictures.Clear();
    }

    internal AtlasSlot? Place(Picture picture) => picture.Slot ??= Pack(picture);

    internal PlacedGlyph Place(int codePoint, int pixelSize, bool hasShadow)
    {
        // One number hashes much faster than a tuple.
        long key = ((long)pixelSize << CodePointBits | (uint)codePoint) << 1 | (hasShadow ? 1u : 0);
        return glyphs.TryGetValue(key, out var placed) ? placed : glyphs[key] = Pack(codePoint, pixelSize, hasShadow);
    }

    // The shadow is part of the glyph's picture, since a quad of its own would double the cost of a field full of numbers.
    private PlacedGlyph Pack(int codePoint, int pixelSize, bool hasShadow)
    {
        var bitmap = App.Platform.Font.Rasterize(codePoint, pixelSize);
        int shadow = hasShadow ? Math.Max(1, (int)MathF.Round(ShadowOffset * pixelSize)) : 0;
        var (width, height) = (bitmap.Width + shadow, bitmap.Height + shadow);
        if (bitmap.Width == 0 || Reserve(width, height) is not { } corner)
        {
            return default;
        }

        shared.Pending.Enqueue(new GlyphPatch(corner.X, corner.Y, bitmap, shadow));
        return new PlacedGlyph(new AtlasSlot(shared, corner, width, height), new Rect(bitmap.Left, bitmap.Top - height, width, height));
    }

    private AtlasSlot? Pack(Picture picture)
    {
        var (texture, corner) = (shared, new Vector2Int(Patch.Gutter, Patch.Gutter));
        if (Math.Max(picture.Width, picture.Height) > LargestSharedSide)
        {
            texture = new Texture(picture.Width + 2 * Patch.Gutter, picture.Height + 2 * Patch.Gutter);
            largePictures.Add(picture);
        }
        else if (Reserve(picture.Width, picture.Height) is { } reserved)
        {
            corner = reserved;
            pictures.Add(picture);
        }
        else
        {
            return null;
        }

        texture.Pending.Enqueue(new PicturePatch(corner.X, corner.Y, picture));
        return new AtlasSlot(texture, corner, picture.Width, picture.Height);
    }

    private Vector2Int? Reserve(int width, int height)
    {
        width += 2 * Patch.Gutter;
        int shelfHeight = (height + 2 * Patch.Gutter + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelves.TryGetValue(shelfHeight, out var free) || free.X + width > Width)
        {
            if (usedHeight + shelfHeight > Height)
            {
                IsFull = true;
                return null;
            }

            free = new Vector2Int(0, usedHeight);
            usedHeight += shelfHeight;
        }

        shelves[shelfHeight] = free with { X = free.X + width };
        return free + new Vector2Int(Patch.Gutter, Patch.Gutter);
    }
}

/// <summary>Where in a texture a picture or glyph lies.</summary>
internal sealed class AtlasSlot(Texture texture, Vector2Int corner, int width, int height)
{
    public Texture Texture { get; } = texture;

    // Textures count rows downwards and the canvas counts upwards, hence the negative height.
    private readonly Vector2 bottomLeft = new((float)corner.X / texture.Width, (float)(corner.Y + height) / texture.Height);
    private readonly Vector2 extent = new((float)width / texture.Width, (float)-height / texture.Height);

    /// <summary>The texture coordinate of a point of the picture, (0, 0) being its bottom left and (1, 1) its top right.</summary>
    public Vector2 At(Vector2 share) => bottomLeft + share * extent;
}

/// <summary>A glyph in the atlas, with its box in pixels from the pen. Blank glyphs have no slot.</summary>
internal readonly record struct PlacedGlyph(AtlasSlot? Slot, Rect Area);

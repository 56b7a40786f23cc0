namespace Fourfold.Engine;

/// <summary>Packs pictures and glyphs into one texture as they are first drawn, so that a frame is a batch or two.</summary>
public sealed class Atlas
{
    // About four times what all pictures take. A larger texture is slow to create where drawing is done in software.
    private const int Width = 4096;
    private const int Height = 2048;
    private const int LargestSharedSide = 1536;
    private const int ShelfStep = 16;

    private readonly Texture shared = new(Width, Height);
    private readonly Dictionary<(int CodePoint, int Size), PlacedGlyph> glyphs = [];
    private readonly List<Picture> pictures = [];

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

    internal AtlasSlot? Place(Picture picture) => picture.Slot ??= Pack(picture);

    internal PlacedGlyph Place(int codePoint, int pixelSize)
    {
        if (!glyphs.TryGetValue((codePoint, pixelSize), out var placed))
        {
            var bitmap = App.Platform.Font.Rasterize(codePoint, pixelSize);
            AtlasSlot? slot = null;
            if (bitmap.Width > 0 && Reserve(bitmap.Width, bitmap.Height) is { } corner)
            {
                shared.Pending.Enqueue(new GlyphPatch(corner.X, corner.Y, bitmap));
                slot = new AtlasSlot(shared, corner, bitmap.Width, bitmap.Height);
            }

            var area = new Rect(bitmap.Left, bitmap.Top - bitmap.Height, bitmap.Width, bitmap.Height);
            glyphs[(codePoint, pixelSize)] = placed = new PlacedGlyph(slot, area);
        }

        return placed;
    }

    private AtlasSlot? Pack(Picture picture)
    {
        var (texture, corner) = (shared, new Vector2Int(Patch.Gutter, Patch.Gutter));
        if (Math.Max(picture.Width, picture.Height) > LargestSharedSide)
        {
            texture = new Texture(picture.Width + 2 * Patch.Gutter, picture.Height + 2 * Patch.Gutter);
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

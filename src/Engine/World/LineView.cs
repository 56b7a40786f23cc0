namespace Fourfold.Engine;

/// <summary>A straight band between two points of the world, tiled with a sprite that can scroll along it.</summary>
public sealed class LineView(Sprite sprite) : WorldGraphic
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    public float Width { get; set; } = 1;

    /// <summary>How many times the sprite repeats from end to end.</summary>
    public float TextureScale { get; set; } = 1;

    /// <summary>How far, in sprites, the tiling is shifted.</summary>
    public float TextureOffset { get; set; }

    internal override void Paint(DrawList list, in Matrix3x2 worldToScreen)
    {
        var span = (To - From).XY();
        if (span == Vector2.Zero || TextureScale <= 0)
        {
            return;
        }

        // A frame in which x counts tiles along the line and y spans its width. An atlas cannot wrap, so each tile is a quad.
        var along = span / TextureScale;
        var across = Vector2.Normalize(new Vector2(-span.Y, span.X)) * Width;
        var toScreen = new Matrix3x2(along.X, along.Y, across.X, across.Y, From.X, From.Y) * worldToScreen;
        for (float tile = MathF.Floor(TextureOffset) - TextureOffset; tile < TextureScale; tile++)
        {
            float start = Math.Max(tile, 0);
            float end = Math.Min(tile + 1, TextureScale);
            list.Add(sprite.Picture, toScreen, Rect.Between(start, -0.5f, end, 0.5f), Rect.Between(start - tile, 0, end - tile, 1), Color);
        }
    }
}

/*
 * Keeps only corner and size; edges and centre are computed from them on each read.
 */
namespace Fourfold.Engine;

/// <summary>An axis-aligned rectangle, given by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 corner, Vector2 size)
        : this(corner.X, corner.Y, size.X, size.Y)
    {
    }

    public float XMax => X + Width;

    public float YMax => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    /// <summary>
    /// Bounds are not reordered: xMin 3 with xMax 1 gives width -2, which contains no point.
    /// </summary>
    public static Rect Between(float xMin, float yMin, float xMax, float yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);

    /// <summary>
    /// Low edges are inside, high edges outside, so a zero-sized rectangle contains nothing.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;
}

/*
 * Tests whether two turned boxes overlap, first cheaply by their upright bounds, then by trying
 * the sides of both as separating lines.
 */
namespace Fourfold.Engine;

/// <summary>A box in the world: its centre and two half sides.</summary>
internal readonly struct TurnedBox
{
    private readonly Vector2 center;
    private readonly Vector2 halfX;
    private readonly Vector2 halfY;
    private readonly Vector2 bounds;

    public TurnedBox(Matrix3x2 toWorld, Vector2 size)
    {
        center = toWorld.Translation;
        halfX = Vector2.TransformNormal(new Vector2(size.X / 2, 0), toWorld);
        halfY = Vector2.TransformNormal(new Vector2(0, size.Y / 2), toWorld);
        // Half the width and height of the upright box around this one: a 2 by 2 box turned 45
        // degrees gets about 1.41 each way.
        bounds = Vector2.Abs(halfX) + Vector2.Abs(halfY);
    }

    /// <summary>Two boxes overlap unless a side of one of them separates them.</summary>
    public bool Overlaps(in TurnedBox other) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(other.center - center), bounds + other.bounds)
        && !IsApartAcross(halfX, other)
        && !IsApartAcross(halfY, other)
        && !IsApartAcross(other.halfX, other)
        && !IsApartAcross(other.halfY, other);

    private bool IsApartAcross(Vector2 side, in TurnedBox other)
    {
        var axis = new Vector2(-side.Y, side.X);
        // The axis is as long as the side, which scales both sides of the comparison alike, so it
        // needs no normalizing. Boxes that only touch are not apart.
        return MathF.Abs(Vector2.Dot(other.center - center, axis)) > Reach(axis) + other.Reach(axis);
    }

    private float Reach(Vector2 axis) => MathF.Abs(Vector2.Dot(halfX, axis)) + MathF.Abs(Vector2.Dot(halfY, axis));
}

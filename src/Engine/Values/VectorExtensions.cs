namespace Fourfold.Engine;

/// <summary>Moves between the plane, where things are drawn, and the points that nodes keep.</summary>
public static class VectorExtensions
{
    public static Vector2 XY(this Vector3 point) => new(point.X, point.Y);

    public static Vector3 WithZ(this Vector2 point, float z = 0) => new(point, z);

    /// <summary>The turn about the z axis, in degrees, of a rotation that lies in the plane.</summary>
    public static float PlaneDegrees(this Quaternion rotation) => float.RadiansToDegrees(2 * MathF.Atan2(rotation.Z, rotation.W));
}

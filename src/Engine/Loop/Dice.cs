namespace Fourfold.Engine;

/// <summary>The application's unseeded random numbers.</summary>
public sealed class Dice(Random source)
{
    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Next(int min, int max) => source.Next(min, max);

    public float Between(float min, float max) => min + (max - min) * source.NextSingle();

    public Vector3 InsideUnitSphere()
    {
        Vector3 point;
        do
        {
            point = new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1));
        }
        while (point.LengthSquared() > 1);

        return point;
    }
}

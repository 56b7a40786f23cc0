namespace GamePlayNS;

/// <summary>An axis-aligned rectangle of the battlefield, edges included.</summary>
public readonly record struct RectData(float xMin, float yMin, float xMax, float yMax)
{
    public bool Contains(Vector3 point) => point.X >= xMin && point.X <= xMax && point.Y >= yMin && point.Y <= yMax;
}

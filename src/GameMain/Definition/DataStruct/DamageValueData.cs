namespace GamePlayNS;

/// <summary>One floating damage number.</summary>
public sealed class DamageValueData : IRecord
{
    public int DamageValue;
    public bool IsCrit;

    /// <summary>Takes the place of the usual colours.</summary>
    public Color? Color;
    public Vector3 Position;

    public void Clear() => (DamageValue, IsCrit, Color, Position) = (0, false, null, Vector3.Zero);
}

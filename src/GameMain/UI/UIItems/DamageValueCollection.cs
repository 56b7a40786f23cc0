namespace GamePlayNS;

/// <summary>A unit's fixed set of floating numbers, used in turn.</summary>
public sealed class DamageValueCollection : Component
{
    public required List<DamageValue> DamageValues;

    private int curIdx;

    public void ShowValue(int damageValue, bool isCrit, Color? color, Vector3 pos) =>
        DamageValues.NextInTurn(ref curIdx).Show(damageValue, isCrit, color, pos);

    public void UnShowValue() => DamageValues.ForEach(static slot => slot.UnShow());
}

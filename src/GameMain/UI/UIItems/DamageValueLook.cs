namespace GamePlayNS;

/// <summary>The colours that a template gives its floating numbers.</summary>
public interface IDamageColors
{
    Color critColor { get; }

    Color normalColor { get; }

    /// <summary>For gains.</summary>
    Color expColor { get; }
}

/// <summary>How a floating number reads.</summary>
public static class DamageValueLook
{
    private const float CritScale = 1.3f;

    public static string Text(this DamageValueData number) => number.DamageValue switch
    {
        0 => "MISS",
        > 0 => "+" + number.DamageValue.ToText(),
        _ => (-(long)number.DamageValue).ToText(),
    };

    public static Color ColorFrom(this DamageValueData number, IDamageColors colors) => number.Color ?? number switch
    {
        { DamageValue: not 0, IsCrit: true } => colors.critColor,
        { DamageValue: > 0 } => colors.expColor,
        _ => colors.normalColor,
    };

    public static Vector2 Scale(this DamageValueData number) => new(number.IsCrit ? CritScale : 1);
}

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
    private const int MostKept = 2000;

    // A crowded field shows a thousand numbers a second, and the same few again and again.
    private static readonly string?[] KeptTexts = new string?[2 * MostKept + 1];

    public static string Text(this DamageValueData number) => number.DamageValue is var value and >= -MostKept and <= MostKept
        ? KeptTexts[MostKept + value] ??= TextOf(value)
        : TextOf(number.DamageValue);

    public static Color ColorFrom(this DamageValueData number, IDamageColors colors) => number.Color ?? number switch
    {
        { DamageValue: not 0, IsCrit: true } => colors.critColor,
        { DamageValue: > 0 } => colors.expColor,
        _ => colors.normalColor,
    };

    public static Vector2 Scale(this DamageValueData number) => new(number.IsCrit ? CritScale : 1);

    private static string TextOf(int value) => value switch
    {
        0 => "MISS",
        > 0 => "+" + value.ToText(),
        _ => (-(long)value).ToText(),
    };
}

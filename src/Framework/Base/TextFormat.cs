using System.Globalization;

namespace Fourfold.Framework;

/// <summary>Fills patterns such as "Wave {0}" the same way whatever the player's regional settings.</summary>
public static class TextFormat
{
    public static string Format(string pattern, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, pattern, values);

    /// <summary>A number as text, with a format such as "F1" if one is given.</summary>
    public static string ToText<T>(this T number, string? format = null)
        where T : IFormattable => number.ToString(format, CultureInfo.InvariantCulture);
}

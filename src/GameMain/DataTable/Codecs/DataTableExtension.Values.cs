/*
 * Parses single values from table text, in the invariant culture so that a table reads alike on
 * every machine. The compound parsers give ParseCompound a component count, a component parser and
 * a constructor call. ParseInteger and ParseReal do the numeric work, for the collection parsers
 * and TextColumns as well.
 */
using System.Globalization;

namespace GamePlayNS;

// Single values in a text column. The components of a compound value are separated by commas: 1,2,0.5
public static partial class DataTableExtension
{
    public static Vector2 ParseVector2(string value) => ParseCompound(value, 2, ParseReal<float>, c => new Vector2(c[0], c[1]));

    public static Vector2Int ParseVector2Int(string value) => ParseCompound(value, 2, ParseInteger<int>, c => new Vector2Int(c[0], c[1]));

    public static Vector3 ParseVector3(string value) => ParseCompound(value, 3, ParseReal<float>, c => new Vector3(c[0], c[1], c[2]));

    public static Vector4 ParseVector4(string value) => ParseCompound(value, 4, ParseReal<float>, c => new Vector4(c[0], c[1], c[2], c[3]));

    public static Color ParseColor(string value) => ParseCompound(value, 4, ParseReal<float>, c => new Color(c[0], c[1], c[2], c[3]));

    /// <summary>
    /// Components are bytes, so 256 throws an OverflowException, while ParseColor takes finite
    /// floats without a range check.
    /// </summary>
    public static Color32 ParseColor32(string value) =>
        ParseCompound(value, 4, ParseInteger<byte>, c => new Color32(c[0], c[1], c[2], c[3]));

    public static Quaternion ParseQuaternion(string value) =>
        ParseCompound(value, 4, ParseReal<float>, c => new Quaternion(c[0], c[1], c[2], c[3]));

    public static Rect ParseRect(string value) => ParseCompound(value, 4, ParseReal<float>, c => new Rect(c[0], c[1], c[2], c[3]));

    internal static T ParseInteger<T>(string text)
        where T : IBinaryInteger<T> => T.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>Takes no digit grouping, under which "1,5" would quietly be fifteen.</summary>
    internal static T ParseReal<T>(string text)
        where T : IFloatingPoint<T>
    {
        var number = T.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        // Parse accepts "NaN", and gives infinity for a float too large, such as "1e40"; both are
        // stopped here.
        return T.IsFinite(number) ? number : throw new FormatException($"'{text}' is not a finite number.");
    }

    /// <summary>
    /// The invariant culture reads a date written with slashes as month first.
    /// </summary>
    private static DateTime ParseDateTime(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    private static T ParseCompound<TComponent, T>(string value, int count, Converter<string, TComponent> parse, Func<TComponent[], T> create)
    {
        string[] components = value.Split(',');
        // Components beyond the count are dropped unparsed: "1,2,x" is (1, 2) as a Vector2, while
        // "1" throws.
        return components.Length >= count
            ? create(Array.ConvertAll(components[..count], parse))
            : throw new FormatException($"'{value}' has fewer than {count.ToText()} components.");
    }
}

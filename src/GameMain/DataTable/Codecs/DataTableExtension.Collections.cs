/*
 * Turns a text column into an array, list or dictionary. The list methods hand ParseList a
 * separator and a parser for one element; the array methods copy the result and pass a null on.
 * Plain values are split at commas, but compound ones need the comma between their own components
 * and are split at '|' instead. Maps go through ParseMap, which lets ParseList cut the entries
 * apart and then splits each into key and item. One bad element throws and fails the whole column.
 * The result is null or has at least one element, never empty.
 */
namespace GamePlayNS;

// Collections in a text column: 1,2,3 for plain values, 1,2|3,4 for compound ones and [1#10]|[2#20] for maps.
// An empty column, or one that says "null", holds no collection.
public static partial class DataTableExtension
{
    public static bool[]? ParseBooleanArray(string? value) => ParseBooleanList(value)?.ToArray();

    /// <summary>
    /// Letter case and surrounding white space do not matter to bool.Parse, but 1 and 0 are
    /// refused.
    /// </summary>
    public static List<bool>? ParseBooleanList(string? value) => ParseList(value, ',', bool.Parse);

    public static byte[]? ParseByteArray(string? value) => ParseByteList(value)?.ToArray();

    /// <summary>
    /// A number outside 0 to 255 throws an OverflowException instead of wrapping round.
    /// </summary>
    public static List<byte>? ParseByteList(string? value) => ParseList(value, ',', ParseInteger<byte>);

    public static sbyte[]? ParseSByteArray(string? value) => ParseSByteList(value)?.ToArray();

    public static List<sbyte>? ParseSByteList(string? value) => ParseList(value, ',', ParseInteger<sbyte>);

    public static char[]? ParseCharArray(string? value) => ParseCharList(value)?.ToArray();

    /// <summary>
    /// Each element must be exactly one character, so "a, b" fails on the blank before the b, and a
    /// comma cannot be an element.
    /// </summary>
    public static List<char>? ParseCharList(string? value) => ParseList(value, ',', char.Parse);

    public static short[]? ParseInt16Array(string? value) => ParseInt16List(value)?.ToArray();

    public static List<short>? ParseInt16List(string? value) => ParseList(value, ',', ParseInteger<short>);

    public static ushort[]? ParseUInt16Array(string? value) => ParseUInt16List(value)?.ToArray();

    public static List<ushort>? ParseUInt16List(string? value) => ParseList(value, ',', ParseInteger<ushort>);

    public static int[]? ParseInt32Array(string? value) => ParseInt32List(value)?.ToArray();

    public static List<int>? ParseInt32List(string? value) => ParseList(value, ',', ParseInteger<int>);

    public static uint[]? ParseUInt32Array(string? value) => ParseUInt32List(value)?.ToArray();

    /// <summary>
    /// Parsed as unsigned from the start, so the upper half is written plainly, as 4294967295, and
    /// not as the negative number that the byte form holds.
    /// </summary>
    public static List<uint>? ParseUInt32List(string? value) => ParseList(value, ',', ParseInteger<uint>);

    public static long[]? ParseInt64Array(string? value) => ParseInt64List(value)?.ToArray();

    public static List<long>? ParseInt64List(string? value) => ParseList(value, ',', ParseInteger<long>);

    public static ulong[]? ParseUInt64Array(string? value) => ParseUInt64List(value)?.ToArray();

    public static List<ulong>? ParseUInt64List(string? value) => ParseList(value, ',', ParseInteger<ulong>);

    public static float[]? ParseSingleArray(string? value) => ParseSingleList(value)?.ToArray();

    /// <summary>
    /// The decimal mark is a point on every machine: "1.5,2" gives 1.5 and 2.
    /// </summary>
    public static List<float>? ParseSingleList(string? value) => ParseList(value, ',', ParseReal<float>);

    public static double[]? ParseDoubleArray(string? value) => ParseDoubleList(value)?.ToArray();

    public static List<double>? ParseDoubleList(string? value) => ParseList(value, ',', ParseReal<double>);

    public static decimal[]? ParseDecimalArray(string? value) => ParseDecimalList(value)?.ToArray();

    public static List<decimal>? ParseDecimalList(string? value) => ParseList(value, ',', ParseReal<decimal>);

    public static string[]? ParseStringArray(string? value) => ParseStringList(value)?.ToArray();

    /// <summary>
    /// Elements are kept as they stand, with blanks and empty ones: "a,,b" gives three strings. The
    /// word null counts as no list only when it is the whole column; in "null,a" it is an ordinary
    /// element.
    /// </summary>
    public static List<string>? ParseStringList(string? value) => ParseList(value, ',', text => text);

    public static DateTime[]? ParseDateTimeArray(string? value) => ParseDateTimeList(value)?.ToArray();

    /// <summary>
    /// The split comes before the parsing, so a date's text must not contain a comma.
    /// </summary>
    public static List<DateTime>? ParseDateTimeList(string? value) => ParseList(value, ',', ParseDateTime);

    public static Vector2[]? ParseVector2Array(string? value) => ParseVector2List(value)?.ToArray();

    /// <summary>
    /// "1,2|3,4" is cut into "1,2" and "3,4", and ParseVector2 then cuts each at its comma.
    /// </summary>
    public static List<Vector2>? ParseVector2List(string? value) => ParseList(value, '|', ParseVector2);

    public static List<Vector2Int>? ParseVector2IntList(string? value) => ParseList(value, '|', ParseVector2Int);

    public static Vector3[]? ParseVector3Array(string? value) => ParseVector3List(value)?.ToArray();

    public static List<Vector3>? ParseVector3List(string? value) => ParseList(value, '|', ParseVector3);

    public static Vector4[]? ParseVector4Array(string? value) => ParseList(value, '|', ParseVector4)?.ToArray();

    public static Color[]? ParseColorArray(string? value) => ParseColorList(value)?.ToArray();

    public static List<Color>? ParseColorList(string? value) => ParseList(value, '|', ParseColor);

    public static Color32[]? ParseColor32Array(string? value) => ParseColor32List(value)?.ToArray();

    public static List<Color32>? ParseColor32List(string? value) => ParseList(value, '|', ParseColor32);

    public static Quaternion[]? ParseQuaternionArray(string? value) => ParseQuaternionList(value)?.ToArray();

    public static List<Quaternion>? ParseQuaternionList(string? value) => ParseList(value, '|', ParseQuaternion);

    public static Rect[]? ParseRectArray(string? value) => ParseRectList(value)?.ToArray();

    public static List<Rect>? ParseRectList(string? value) => ParseList(value, '|', ParseRect);

    /// <summary>
    /// In "[1#10]|[2#20]" the first entry splits at '#' into "[1" and "10]"; dropping the outer
    /// character of each leaves key 1 and item 10. An entry without '#' throws a FormatException,
    /// and a repeated key an ArgumentException.
    /// </summary>
    public static Dictionary<int, int>? ParseInt32Int32Dictionary(string? value) => ParseMap(value, ParseInteger<int>);

    /// <summary>
    /// The commas inside an item are left for ParseVector3, so "[1#1,2,3]" maps 1 to (1, 2, 3).
    /// </summary>
    public static Dictionary<int, Vector3>? ParseInt32Vector3Dictionary(string? value) => ParseMap(value, ParseVector3);

    /// <summary>
    /// Split keeps empty pieces, so a trailing comma in "1,2," hands the parser an empty string,
    /// which fails for numbers.
    /// </summary>
    private static List<T>? ParseList<T>(string? value, char separator, Func<string, T> parse) =>
        string.IsNullOrEmpty(value) || value.Equals("null", StringComparison.OrdinalIgnoreCase) ? null : [.. value.Split(separator).Select(parse)];

    // Any character serves as an entry's bracket.
    private static Dictionary<int, T>? ParseMap<T>(string? value, Func<string, T> parse) =>
        ParseList(value, '|', entry => entry.Split('#') is [[_, .. var key], [.. var item, _], ..]
            ? KeyValuePair.Create(ParseInteger<int>(key), parse(item))
            : throw new FormatException($"'{entry}' is not a map entry."))?.ToDictionary();
}

/*
 * Reads the counted collections of a table's byte form. The list methods hand ReadList a delegate
 * that reads one element, and the array methods copy the list that their list method returns, so
 * an element's encoding is settled in the list method alone. Dictionaries go through ReadMap,
 * which is ReadList over pairs of key and value. Everything moves the same reader forward, so the
 * calls must follow the order in which the values were written. A count of zero gives an empty
 * collection, where an empty text column gives null.
 */
namespace GamePlayNS;

// A collection is a count followed by that many elements.
public static partial class BinaryReaderExtension
{
    public static bool[] ReadBooleanArray(this BinaryReader reader) => [.. reader.ReadBooleanList()];

    /// <summary>
    /// One byte per element; BinaryReader takes any byte other than zero as true.
    /// </summary>
    public static List<bool> ReadBooleanList(this BinaryReader reader) => ReadList(reader, r => r.ReadBoolean());

    public static byte[] ReadByteArray(this BinaryReader reader) => [.. reader.ReadByteList()];

    public static List<byte> ReadByteList(this BinaryReader reader) => ReadList(reader, r => r.ReadByte());

    public static sbyte[] ReadSByteArray(this BinaryReader reader) => [.. reader.ReadSByteList()];

    public static List<sbyte> ReadSByteList(this BinaryReader reader) => ReadList(reader, r => r.ReadSByte());

    public static char[] ReadCharArray(this BinaryReader reader) => [.. reader.ReadCharList()];

    /// <summary>
    /// ReadChar decodes with the encoding that the reader was built with, so an element may take
    /// more than one byte.
    /// </summary>
    public static List<char> ReadCharList(this BinaryReader reader) => ReadList(reader, r => r.ReadChar());

    public static short[] ReadInt16Array(this BinaryReader reader) => [.. reader.ReadInt16List()];

    /// <summary>
    /// Two bytes per element, whatever the value; the 32-bit and 64-bit integer lists go through
    /// the ReadVarInt methods instead.
    /// </summary>
    public static List<short> ReadInt16List(this BinaryReader reader) => ReadList(reader, r => r.ReadInt16());

    public static ushort[] ReadUInt16Array(this BinaryReader reader) => [.. reader.ReadUInt16List()];

    public static List<ushort> ReadUInt16List(this BinaryReader reader) => ReadList(reader, r => r.ReadUInt16());

    public static int[] ReadInt32Array(this BinaryReader reader) => [.. reader.ReadInt32List()];

    public static List<int> ReadInt32List(this BinaryReader reader) => ReadList(reader, ByteForm.ReadVarInt32);

    public static uint[] ReadUInt32Array(this BinaryReader reader) => [.. reader.ReadUInt32List()];

    /// <summary>
    /// The signed value is cast, so numbers from 2147483648 up must arrive as negative ones: in
    /// C#'s default unchecked context, -1 becomes 4294967295.
    /// </summary>
    public static List<uint> ReadUInt32List(this BinaryReader reader) => ReadList(reader, r => (uint)r.ReadVarInt32());

    public static long[] ReadInt64Array(this BinaryReader reader) => [.. reader.ReadInt64List()];

    public static List<long> ReadInt64List(this BinaryReader reader) => ReadList(reader, ByteForm.ReadVarInt64);

    public static ulong[] ReadUInt64Array(this BinaryReader reader) => [.. reader.ReadUInt64List()];

    /// <summary>
    /// Cast from the signed value as in ReadUInt32List, so the upper half of the range arrives as
    /// negative numbers.
    /// </summary>
    public static List<ulong> ReadUInt64List(this BinaryReader reader) => ReadList(reader, r => (ulong)r.ReadVarInt64());

    public static float[] ReadSingleArray(this BinaryReader reader) => [.. reader.ReadSingleList()];

    public static List<float> ReadSingleList(this BinaryReader reader) => ReadList(reader, r => r.ReadSingle());

    public static double[] ReadDoubleArray(this BinaryReader reader) => [.. reader.ReadDoubleList()];

    public static List<double> ReadDoubleList(this BinaryReader reader) => ReadList(reader, r => r.ReadDouble());

    public static decimal[] ReadDecimalArray(this BinaryReader reader) => [.. reader.ReadDecimalList()];

    public static List<decimal> ReadDecimalList(this BinaryReader reader) => ReadList(reader, r => r.ReadDecimal());

    public static string[] ReadStringArray(this BinaryReader reader) => [.. reader.ReadStringList()];

    /// <summary>
    /// Elements have the same form as a single string field, which ByteColumns.NextString reads
    /// with ReadCountedString too.
    /// </summary>
    public static List<string> ReadStringList(this BinaryReader reader) => ReadList(reader, ByteForm.ReadCountedString);

    public static DateTime[] ReadDateTimeArray(this BinaryReader reader) => [.. reader.ReadDateTimeList()];

    public static List<DateTime> ReadDateTimeList(this BinaryReader reader) => ReadList(reader, ReadDateTime);

    public static Vector2[] ReadVector2Array(this BinaryReader reader) => [.. reader.ReadVector2List()];

    public static List<Vector2> ReadVector2List(this BinaryReader reader) => ReadList(reader, ReadVector2);

    /// <summary>
    /// ReadVector2Int reads its components with ReadInt32, so an element takes eight bytes, unlike
    /// two elements of ReadInt32List.
    /// </summary>
    public static List<Vector2Int> ReadVector2IntList(this BinaryReader reader) => ReadList(reader, ReadVector2Int);

    public static Vector3[] ReadVector3Array(this BinaryReader reader) => [.. reader.ReadVector3List()];

    public static List<Vector3> ReadVector3List(this BinaryReader reader) => ReadList(reader, ReadVector3);

    public static Vector4[] ReadVector4Array(this BinaryReader reader) => [.. reader.ReadVector4List()];

    public static List<Vector4> ReadVector4List(this BinaryReader reader) => ReadList(reader, ReadVector4);

    public static Color[] ReadColorArray(this BinaryReader reader) => [.. reader.ReadColorList()];

    public static List<Color> ReadColorList(this BinaryReader reader) => ReadList(reader, ReadColor);

    public static Color32[] ReadColor32Array(this BinaryReader reader) => [.. reader.ReadColor32List()];

    public static List<Color32> ReadColor32List(this BinaryReader reader) => ReadList(reader, ReadColor32);

    public static Quaternion[] ReadQuaternionArray(this BinaryReader reader) => [.. reader.ReadQuaternionList()];

    public static List<Quaternion> ReadQuaternionList(this BinaryReader reader) => ReadList(reader, ReadQuaternion);

    public static Rect[] ReadRectArray(this BinaryReader reader) => [.. reader.ReadRectList()];

    public static List<Rect> ReadRectList(this BinaryReader reader) => ReadList(reader, ReadRect);

    /// <summary>
    /// A count of 2 followed by 1, 10, 2, 20 gives 1 → 10 and 2 → 20.
    /// </summary>
    public static Dictionary<int, int> ReadInt32Int32Dictionary(this BinaryReader reader) => ReadMap(reader, ByteForm.ReadVarInt32);

    public static Dictionary<int, Vector3> ReadInt32Vector3Dictionary(this BinaryReader reader) => ReadMap(reader, ReadVector3);

    private static List<T> ReadList<T>(BinaryReader reader, Func<BinaryReader, T> read)
    {
        int count = reader.ReadCount();
        // Room for the whole list is reserved at once, so that adding never has to grow it; the
        // constructor throws on a negative count.
        var list = new List<T>(count);
        for (int i = 0; i < count; i++)
        {
            // If the stream ends early, the element's read throws and no partial list is returned.
            list.Add(read(reader));
        }

        return list;
    }

    /// <summary>
    /// The key is read before its value, because C# evaluates arguments from left to right. The
    /// count is one of pairs, not of single numbers. ToDictionary throws an ArgumentException when
    /// a key occurs twice.
    /// </summary>
    private static Dictionary<int, T> ReadMap<T>(BinaryReader reader, Func<BinaryReader, T> read) =>
        ReadList(reader, r => KeyValuePair.Create(r.ReadVarInt32(), read(r))).ToDictionary();
}

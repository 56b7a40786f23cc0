/*
 * Builds compound values from consecutive fixed-width numbers in a table's byte form. The
 * components are read as constructor arguments, which C# evaluates from left to right, so the
 * order of the arguments is the order of the bytes. ReadList and ReadMap take these methods as
 * their element readers.
 */
namespace GamePlayNS;

/// <summary>Reads compound values and collections from a table's byte form.</summary>
public static partial class BinaryReaderExtension
{
    /// <summary>
    /// Eight bytes of ticks, each 100 nanoseconds; a number outside DateTime's range throws.
    /// </summary>
    public static DateTime ReadDateTime(this BinaryReader reader) => new(reader.ReadInt64());

    public static Vector2 ReadVector2(this BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle());

    public static Vector2Int ReadVector2Int(this BinaryReader reader) => new(reader.ReadInt32(), reader.ReadInt32());

    public static Vector3 ReadVector3(this BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    public static Vector4 ReadVector4(this BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    public static Color ReadColor(this BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    /// <summary>
    /// Takes four bytes in all, where ReadColor takes sixteen.
    /// </summary>
    public static Color32 ReadColor32(this BinaryReader reader) =>
        new(reader.ReadByte(), reader.ReadByte(), reader.ReadByte(), reader.ReadByte());

    public static Quaternion ReadQuaternion(this BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    public static Rect ReadRect(this BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
}

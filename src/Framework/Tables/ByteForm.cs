namespace Fourfold.Framework;

/// <summary>Reads the variable-length numbers and counts of a table's byte form, from a stream that knows its length.</summary>
public static class ByteForm
{
    public static int ReadVarInt32(this BinaryReader reader) => (int)ReadGroups(reader, maxBytes: 5);

    public static long ReadVarInt64(this BinaryReader reader) => (long)ReadGroups(reader, maxBytes: 10);

    /// <summary>
    /// Reads how many things follow. Each takes at least a byte, so a damaged count is caught before room is made for it.
    /// </summary>
    public static int ReadCount(this BinaryReader reader)
    {
        int count = reader.ReadVarInt32();
        long left = reader.BaseStream.Length - reader.BaseStream.Position;
        return count >= 0 && count <= left
            ? count
            : throw new FormatException(TextFormat.Format("A count of {0} does not fit the {1} bytes left.", count, left));
    }

    /// <summary>Reads a string in the reader's encoding, once its length is known to be sound.</summary>
    public static string ReadCountedString(this BinaryReader reader)
    {
        long start = reader.BaseStream.Position;
        reader.ReadCount();
        reader.BaseStream.Position = start;
        return reader.ReadString();
    }

    private static ulong ReadGroups(BinaryReader reader, int maxBytes)
    {
        const int More = 0x80;
        ulong value = 0;
        for (int i = 0; i < maxBytes; i++)
        {
            byte group = reader.ReadByte();
            value |= (ulong)(group % More) << (7 * i);
            if (group < More)
            {
                return value;
            }
        }

        throw new FormatException($"A variable-length integer runs past {maxBytes.ToText()} bytes.");
    }
}

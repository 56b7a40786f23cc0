using System.Buffers.Binary;
using System.Globalization;

namespace Fourfold.Tests;

/// <summary>Font files made for a test: faces that say of themselves what the test wants, or a real collection with its faces reordered.</summary>
public static class FontFiles
{
    private const int CollectionHeaderSize = 12;
    private const int FaceHeaderSize = 12 + 2 * 16;
    private const int NameTableSize = 6 + 12;
    private const int SystemMetricsSize = 86;
    private const int CodePagesOffset = 78;

    // Windows language numbers, and the bits of the first field of code pages.
    private static readonly Dictionary<string, ushort> Languages = new() { ["ja"] = 0x0411, ["ko"] = 0x0412, ["zh-CN"] = 0x0804, ["zh-TW"] = 0x0404 };
    private static readonly Dictionary<int, int> CodePageBits = new() { [932] = 17, [936] = 18, [949] = 19, [950] = 20 };

    /// <summary>
    /// Faces that hold nothing but what they say of themselves: a name in one language, on the Windows platform, and the code pages
    /// that they claim. Given as "ja 932 936 | zh-CN 936", one face after another; a single face is a file of one font, not a collection.
    /// </summary>
    public static byte[] Claiming(string faces)
    {
        var claims = faces.Split('|', StringSplitOptions.TrimEntries).Select(face => face.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        int headerSize = claims.Length == 1 ? 0 : CollectionHeaderSize + claims.Length * sizeof(uint);
        int faceSize = FaceHeaderSize + NameTableSize + SystemMetricsSize;
        var file = new byte[headerSize + claims.Length * faceSize];
        if (claims.Length > 1)
        {
            "ttcf"u8.CopyTo(file);
            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(4), 0x00010000);
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(8), claims.Length);
        }

        for (int i = 0; i < claims.Length; i++)
        {
            int start = headerSize + i * faceSize;
            if (claims.Length > 1)
            {
                BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(CollectionHeaderSize + i * sizeof(uint)), start);
            }

            uint codePages = claims[i][1..].Aggregate(0u, (pages, page) => pages | 1u << CodePageBits[int.Parse(page, CultureInfo.InvariantCulture)]);
            WriteFace(file.AsSpan(start), start, Languages[claims[i][0]], codePages);
        }

        return file;
    }

    /// <summary>A copy of a collection whose list of faces is put in another order, given by each face's place in the original.</summary>
    public static byte[] Reordered(byte[] collection, params int[] order)
    {
        int count = BinaryPrimitives.ReadInt32BigEndian(collection.AsSpan(8));
        Assert.True(collection.AsSpan(0, 4).SequenceEqual("ttcf"u8), "The font to reorder is no collection.");
        Assert.Equal(Enumerable.Range(0, count), order.Order());

        var copy = (byte[])collection.Clone();
        for (int i = 0; i < count; i++)
        {
            collection.AsSpan(CollectionHeaderSize + order[i] * sizeof(uint), sizeof(uint)).CopyTo(copy.AsSpan(CollectionHeaderSize + i * sizeof(uint)));
        }

        return copy;
    }

    private static void WriteFace(Span<byte> face, int start, ushort language, uint codePages)
    {
        BinaryPrimitives.WriteUInt32BigEndian(face, 0x00010000);
        BinaryPrimitives.WriteUInt16BigEndian(face[4..], 2);
        WriteTableEntry(face[12..], "OS/2"u8, start + FaceHeaderSize + NameTableSize, SystemMetricsSize);
        WriteTableEntry(face[28..], "name"u8, start + FaceHeaderSize, NameTableSize);

        // One name, of no characters, on the Windows platform in its Unicode encoding.
        var names = face[FaceHeaderSize..];
        BinaryPrimitives.WriteUInt16BigEndian(names[2..], 1);
        BinaryPrimitives.WriteUInt16BigEndian(names[4..], NameTableSize);
        BinaryPrimitives.WriteUInt16BigEndian(names[6..], 3);
        BinaryPrimitives.WriteUInt16BigEndian(names[8..], 1);
        BinaryPrimitives.WriteUInt16BigEndian(names[10..], language);
        BinaryPrimitives.WriteUInt16BigEndian(names[12..], 1);

        var metrics = face[(FaceHeaderSize + NameTableSize)..];
        BinaryPrimitives.WriteUInt16BigEndian(metrics, 1);
        BinaryPrimitives.WriteUInt32BigEndian(metrics[CodePagesOffset..], codePages);
    }

    private static void WriteTableEntry(Span<byte> entry, ReadOnlySpan<byte> tag, int offset, int length)
    {
        tag.CopyTo(entry);
        BinaryPrimitives.WriteInt32BigEndian(entry[8..], offset);
        BinaryPrimitives.WriteInt32BigEndian(entry[12..], length);
    }
}

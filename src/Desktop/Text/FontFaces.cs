using System.Buffers.Binary;

namespace Fourfold.Desktop;

/// <summary>What each face of a font file says of itself, read with every bound checked; a file that is no collection has one face.</summary>
public static class FontFaces
{
    private const uint CollectionTag = 0x74746366; // "ttcf"
    private const uint NameTag = 0x6E616D65; // "name"
    private const uint SystemMetricsTag = 0x4F532F32; // "OS/2"
    private const int CollectionHeaderSize = 12;
    private const int FaceHeaderSize = 12;
    private const int TableEntrySize = 16;
    private const int NameHeaderSize = 6;
    private const int NameRecordSize = 12;
    private const ushort WindowsPlatform = 3;
    private const ushort SimplifiedChineseLanguage = 0x0804;
    private const int CodePagesOffset = 78;
    private const int SimplifiedChineseCodePageBit = 18;

    /// <exception cref="IOException">The file is missing, or ends before what it says that it holds.</exception>
    public static FaceClaims[] Of(string path)
    {
        using var file = new MappedFile(path);
        return [.. FaceStarts(file).Select(start => ClaimsAt(file, start))];
    }

    /// <summary>
    /// The face to draw Simplified Chinese in: the first that is named in it, else the first that covers its code page, else the
    /// first. A collection of the languages that share these characters may put another one first, which draws some of them
    /// otherwise, and a face may claim the code pages of all of those languages.
    /// </summary>
    /// <inheritdoc cref="Of(string)"/>
    public static int SimplifiedChinese(string path)
    {
        var faces = Of(path);
        int named = Array.FindIndex(faces, face => face.NamedInSimplifiedChinese);
        return named >= 0 ? named : Math.Max(0, Array.FindIndex(faces, face => face.CoversSimplifiedChinese));
    }

    private static long[] FaceStarts(MappedFile file)
    {
        if (ReadUInt32(file, 0) != CollectionTag)
        {
            return [0];
        }

        long count = ReadUInt32(file, 8);
        var offsets = file.Slice(CollectionHeaderSize, count * sizeof(uint));
        long[] starts = new long[count];
        for (int i = 0; i < count; i++)
        {
            starts[i] = BinaryPrimitives.ReadUInt32BigEndian(offsets[(i * sizeof(uint))..]);
        }

        return starts;
    }

    private static FaceClaims ClaimsAt(MappedFile file, long start)
    {
        int count = ReadUInt16(file, start + 4);
        var (names, namesLength) = (0L, 0L);
        var (metrics, metricsLength) = (0L, 0L);
        for (int i = 0; i < count; i++)
        {
            long entry = start + FaceHeaderSize + i * TableEntrySize;
            switch (ReadUInt32(file, entry))
            {
                case NameTag:
                    (names, namesLength) = (ReadUInt32(file, entry + 8), ReadUInt32(file, entry + 12));
                    break;
                case SystemMetricsTag:
                    (metrics, metricsLength) = (ReadUInt32(file, entry + 8), ReadUInt32(file, entry + 12));
                    break;
            }
        }

        return new FaceClaims(
            namesLength > 0 && IsNamedIn(file, names, SimplifiedChineseLanguage),
            metricsLength >= CodePagesOffset + sizeof(uint) && (ReadUInt32(file, metrics + CodePagesOffset) >> SimplifiedChineseCodePageBit & 1) != 0);
    }

    private static bool IsNamedIn(MappedFile file, long table, ushort language)
    {
        int count = ReadUInt16(file, table + 2);
        var records = file.Slice(table + NameHeaderSize, (long)count * NameRecordSize);
        for (int i = 0; i < count; i++)
        {
            var record = records[(i * NameRecordSize)..];
            if (BinaryPrimitives.ReadUInt16BigEndian(record) == WindowsPlatform && BinaryPrimitives.ReadUInt16BigEndian(record[4..]) == language)
            {
                return true;
            }
        }

        return false;
    }

    private static ushort ReadUInt16(MappedFile file, long offset) => BinaryPrimitives.ReadUInt16BigEndian(file.Slice(offset, sizeof(ushort)));

    private static uint ReadUInt32(MappedFile file, long offset) => BinaryPrimitives.ReadUInt32BigEndian(file.Slice(offset, sizeof(uint)));
}

/// <summary>What one face of a font says of itself.</summary>
/// <param name="NamedInSimplifiedChinese">It has a name in Simplified Chinese, as the face made for that language has.</param>
/// <param name="CoversSimplifiedChinese">It says that it covers the Simplified Chinese code page.</param>
public readonly record struct FaceClaims(bool NamedInSimplifiedChinese, bool CoversSimplifiedChinese);

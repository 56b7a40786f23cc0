using System.Buffers.Binary;

namespace Fourfold.Engine;

/// <summary>A PNG file. The engine reads only its size; the host decodes it when it is first drawn.</summary>
public sealed class Picture
{
    private Picture(string path, int width, int height) => (Path, Width, Height) = (path, width, height);

    public string Path { get; }

    public int Width { get; }

    public int Height { get; }

    internal AtlasSlot? Slot { get; set; }

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G'];

    /// <exception cref="IOException">The file is missing or is not a PNG file.</exception>
    public static Picture Open(string path)
    {
        Span<byte> header = stackalloc byte[24];
        using var file = File.OpenHandle(path);
        if (RandomAccess.Read(file, header, 0) < header.Length || !header.StartsWith(Signature))
        {
            throw new IOException($"'{path}' is not a PNG file.");
        }

        return new Picture(path, BinaryPrimitives.ReadInt32BigEndian(header[16..]), BinaryPrimitives.ReadInt32BigEndian(header[20..]));
    }
}

/// <summary>Opens each picture once.</summary>
public sealed class PictureLibrary(string assetRoot)
{
    private readonly Dictionary<string, Picture> opened = [];

    public Picture Get(string assetName)
    {
        if (!opened.TryGetValue(assetName, out var picture))
        {
            opened[assetName] = picture = Picture.Open(Path.Combine(assetRoot, assetName));
        }

        return picture;
    }
}

using System.Buffers.Binary;
using System.IO.Compression;

namespace Fourfold.Tests;

/// <summary>The opacity of a baked picture, all of which are PNG files of four bytes to the pixel.</summary>
internal sealed class PictureAlpha
{
    private readonly Picture picture;

    // With a row and a column of zeros in front, which the file's predictions start from.
    private readonly byte[,] alpha;

    public PictureAlpha(Picture picture)
    {
        this.picture = picture;
        alpha = new byte[picture.Height + 1, picture.Width + 1];
        using var rows = new ZLibStream(PixelData(File.ReadAllBytes(picture.Path)), CompressionMode.Decompress);
        byte[] row = new byte[1 + 4 * picture.Width];
        for (int y = 1; y <= picture.Height; y++)
        {
            rows.ReadExactly(row);
            for (int x = 1; x <= picture.Width; x++)
            {
                alpha[y, x] = (byte)(row[4 * x] + Predict(row[0], alpha[y, x - 1], alpha[y - 1, x], alpha[y - 1, x - 1]));
            }
        }
    }

    /// <summary>The point runs from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public bool IsOpaqueAt(Vector2 point) =>
        new Rect(0, 0, 1, 1).Contains(point) && alpha[picture.Height - (int)(point.Y * picture.Height), 1 + (int)(point.X * picture.Width)] > 127;

    private static MemoryStream PixelData(byte[] file)
    {
        List<byte> data = [];
        for (int chunk = 8, length; chunk < file.Length; chunk += 12 + length)
        {
            length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(chunk));
            if (file.AsSpan(chunk + 4).StartsWith("IDAT"u8))
            {
                data.AddRange(file.AsSpan(chunk + 8, length));
            }
        }

        return new MemoryStream([.. data]);
    }

    private static int Predict(int filter, int left, int above, int corner) => filter switch
    {
        0 => 0,
        1 => left,
        2 => above,
        3 => (left + above) / 2,
        _ => new[] { left, above, corner }.MinBy(near => Math.Abs(left + above - corner - near)),
    };
}

namespace Fourfold.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Clear => default;

    /// <summary>The opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public Color Faded(float opacity) => this with { A = A * opacity };
}

/// <summary>A colour with one byte for each channel.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A);

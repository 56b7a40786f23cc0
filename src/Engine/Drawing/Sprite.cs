namespace Fourfold.Engine;

/// <summary>A whole picture, with its pivot at the centre, and how large it is meant to be.</summary>
/// <param name="Picture">What is drawn.</param>
/// <param name="Density">Pixels of the picture for each canvas unit.</param>
/// <param name="Border">The rim, in canvas units, that keeps its size when an image stretches the sprite.</param>
public sealed record Sprite(Picture Picture, float Density = 1, float Border = 0)
{
    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size => new Vector2(Picture.Width, Picture.Height) / Density;
}

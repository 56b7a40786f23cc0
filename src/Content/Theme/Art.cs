/*
 * Turns a name into a new Sprite over a picture from App.Pictures. The private Picture builds a
 * path from folder and file name for the members that take a short name, while Icon takes a
 * finished asset name.
 */
namespace Fourfold.Content;

/// <summary>The baked pictures, by folder and name.</summary>
public static class Art
{
    // What art/bake.sh bakes everything but the backdrops at.
    private const float Density = 1.5f;

    public static Sprite Backdrop(string name) => new(Picture("Backdrops", name));

    public static Sprite Logo => new(Picture("Title", "Logo"), Density);

    public static Sprite Figure(string name) => new(Picture("Figures", name), Density);

    public static Sprite Effect(string name) => new(Picture("Effects", name), Density);

    public static Sprite Board(string name) => new(Picture("Board", name), Density);

    /// <summary>
    /// The enum member's own name is the file name, so renaming a member changes which PNG is
    /// sought.
    /// </summary>
    public static Sprite Shape(EShape shape) => new(Picture("Shapes", shape.ToString()), Density);

    public static Sprite Interface(string name) => new(Picture("Interface", name), Density, BorderOf(name));

    public static Sprite Icon(string assetName) => new(App.Pictures.Get(assetName), Density);

    private static Picture Picture(string folder, string name) => App.Pictures.Get($"Assets/GameMain/Sprites/{folder}/{name}.png");

    /// <summary>
    /// Names match exactly, case included, and an unlisted one gets a border of 0.
    /// </summary>
    private static float BorderOf(string name) => name switch
    {
        "Panel" or "Well" or "Button" or "Card" => 32,
        "Pill" => 15,
        "BarBack" => 14,
        "BarFill" => 12,
        _ => 0,
    };
}

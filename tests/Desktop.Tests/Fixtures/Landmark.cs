namespace Fourfold.Tests;

/// <summary>A button by which a test that sees only pixels can tell which screen is up.</summary>
public sealed record Landmark(string Name, Vector2 Center, float Width, Color Color)
{
    public static readonly Landmark Continue = new(nameof(Continue), new(960, 530), 400, Palette.Hero);
    public static readonly Landmark Hard = new(nameof(Hard), new(1260, 335), 280, Palette.Raised);
    public static readonly Landmark Settings = new(nameof(Settings), new(810, 170), 270, Palette.Raised);
    public static readonly Landmark CloseSettings = new(nameof(CloseSettings), new(960, 214), 280, Palette.Hero);
    public static readonly Landmark Play = new(nameof(Play), new(1760, 80), 260, Palette.Hero);
    public static readonly Landmark Equip = new(nameof(Equip), new(1480, 80), 260, Palette.Gold);
    public static readonly Landmark Rewards = new(nameof(Rewards), new(1775, 980), 250, Palette.Gold);
    public static readonly Landmark Rotate = new(nameof(Rotate), new(1775, 540), 250, Palette.Raised);
    public static readonly Landmark CloseEquip = new(nameof(CloseEquip), new(1775, 100), 250, Palette.Hero);
    public static readonly Landmark EndBattle = new(nameof(EndBattle), new(960, 326), 380, Palette.Hero);

    /// <summary>A point of the face that neither icon nor caption reaches.</summary>
    public Vector2 BareSpot => Center + new Vector2(Width / 2 - 15, 4);
}

/*
 * Holds the shared colours as fixed values, and maps a unit's runtime type to its hue through Of.
 */
namespace Fourfold.Content;

/// <summary>The game's colours. The hero's side is cool, enemies are warm, and each kind of unit has one hue.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex(0x131826);
    public static readonly Color Outline = Color.Hex(0x0B0E17);
    /// <summary>
    /// Controls.Caption compares a button's colour with this one to choose light ink, so another
    /// button colour of equal value would get light ink too.
    /// </summary>
    public static readonly Color Raised = Color.Hex(0x46567F);
    public static readonly Color Text = Color.Hex(0xF1F4FA);
    public static readonly Color Muted = Color.Hex(0xA3B0CC);
    public static readonly Color Hero = Color.Hex(0x5CD6F0);
    public static readonly Color Enemy = Color.Hex(0xFF6B4A);
    public static readonly Color Gold = Color.Hex(0xFDC771);
    public static readonly Color Experience = Color.Hex(0xC98A2B);
    public static readonly Color Health = Color.Hex(0xFF3745);
    public static readonly Color Solider = Color.Hex(0x4C9AFF);
    public static readonly Color Atrb = Color.Hex(0x4FC987);
    public static readonly Color Skill = Color.Hex(0xB583FF);

    /// <summary>
    /// Null matches no type pattern, so it falls through to Atrb like any unlisted kind.
    /// </summary>
    public static Color Of(Data_Unit? unit) => unit switch
    {
        Data_SoliderUnit => Solider,
        Data_SkillUnit => Skill,
        _ => Atrb,
    };
}

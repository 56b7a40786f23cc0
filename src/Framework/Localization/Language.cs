namespace Fourfold.Framework;

/// <summary>The languages that the game knows of. The numbers are stored in the settings.</summary>
public enum Language
{
    Unspecified = 0,
    ChineseSimplified = 8,
    ChineseTraditional = 9,
    English = 14,
    Korean = 28,
}

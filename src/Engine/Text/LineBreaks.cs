namespace Fourfold.Engine;

/// <summary>Where a line may wrap: after any space and around Chinese characters, never inside a Latin word.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、；：！？）》」』】％,.;:!?)%";
    private const string NeverLast = "（《「『【(+-";

    /// <summary>Localized texts hold only no-break spaces, so those count as well.</summary>
    public static bool IsSpace(int codePoint) => codePoint is ' ' or '\u00A0';

    public static bool IsWide(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);

    public static bool IsAllowedBetween(int before, int after) =>
        !IsSpace(after)
        && (IsSpace(before) || ((IsWide(before) || IsWide(after)) && !IsIn(NeverFirst, after) && !IsIn(NeverLast, before)));

    private static bool IsIn(string characters, int codePoint) => codePoint <= char.MaxValue && characters.Contains((char)codePoint);
}

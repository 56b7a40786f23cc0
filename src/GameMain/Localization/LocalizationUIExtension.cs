namespace GamePlayNS;

/// <summary>Looks texts up in the current language's table. A key without a text stands for itself.</summary>
public static class LocalizationUIExtension
{
    public const string NonBreakingSpace = "\u00A0";

    public static string GetString(this LocalizationService localization, string key) =>
        GameEntry.DataTable.GetLocalization(key)?.Value.Replace(" ", NonBreakingSpace).Replace("\\n", "\n") ?? key;

    public static string GetLocalizedString<T>(this LocalizationService localization, string key, T value) =>
        TextFormat.Format(localization.GetString(key), value);

    public static string GetLocalizedString<T1, T2>(this LocalizationService localization, string key, T1 value1, T2 value2) =>
        TextFormat.Format(localization.GetString(key), value1, value2);

    public static string GetLocalizedString<T1, T2, T3>(this LocalizationService localization, string key, T1 value1, T2 value2, T3 value3) =>
        TextFormat.Format(localization.GetString(key), value1, value2, value3);

    /// <summary>Fills the value into the key, rather than into the text.</summary>
    public static string GetConnectString<T>(this LocalizationService localization, string keyPattern, T value) =>
        localization.GetString(TextFormat.Format(keyPattern, value));

    /// <summary>Fills in up to two values; with more, the result is the key.</summary>
    public static string GetLocalizedStrings<T>(this LocalizationService localization, string key, IReadOnlyList<T> values) => values switch
    {
        [] => localization.GetString(key),
        [var only] => localization.GetLocalizedString(key, only),
        [var first, var second] => localization.GetLocalizedString(key, first, second),
        _ => key,
    };
}

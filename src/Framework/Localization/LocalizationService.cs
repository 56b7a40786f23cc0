namespace Fourfold.Framework;

/// <summary>The player's language, and the texts of the dictionaries read for it.</summary>
public sealed class LocalizationService(LocalizationParser parser) : ReadingService
{
    private readonly Dictionary<string, string> dictionary = [];

    /// <summary>The system's language until it is set.</summary>
    public Language Language { get; set; } = LanguageOf(App.Platform.SystemLanguage);

    public IReadOnlyDictionary<string, string> Dictionary => dictionary;

    /// <summary>False if the key is empty or taken.</summary>
    public bool TryAdd(string key, string text) => key.Length > 0 && dictionary.TryAdd(key, text);

    /// <summary>Adds a dictionary's texts; false if it is malformed.</summary>
    public bool Parse(string text, object? userData = null) => parser.ParseData(this, text, userData);

    /// <summary>Adds an asset's texts, and then fires one of the dictionary events.</summary>
    public void Load(string assetName, object? userData = null) =>
        Read<DictionaryLoadedEvent, DictionaryFailedEvent>(assetName, priority: 0, userData, () =>
        {
            if (!Parse(Resources.ReadText(assetName), userData))
            {
                throw new FormatException("It is not a dictionary.");
            }
        });

    private static Language LanguageOf(string tag) => tag.ToUpperInvariant().Split('-', '_', '.') switch
    {
        ["ZH", "HANT" or "TW" or "HK" or "MO", ..] => Language.ChineseTraditional,
        ["ZH", ..] => Language.ChineseSimplified,
        ["EN", ..] => Language.English,
        ["KO", ..] => Language.Korean,
        _ => Language.Unspecified,
    };
}

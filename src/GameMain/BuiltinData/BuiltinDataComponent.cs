namespace GamePlayNS;

/// <summary>What the launch scene carries itself, for use before any asset can be loaded.</summary>
public sealed class BuiltinDataComponent(string? buildInfoText, string? defaultDictionaryText, UpdateResourceForm? updateResourceFormTemplate) : Service
{
    public BuildInfo? BuildInfo { get; private set; }

    public UpdateResourceForm? UpdateResourceFormTemplate => updateResourceFormTemplate;

    public void InitBuildInfo()
    {
        if (!string.IsNullOrEmpty(buildInfoText))
        {
            BuildInfo = JsonReader.Read<BuildInfo>(buildInfoText);
        }
    }

    public void InitDefaultDictionary()
    {
        if (!string.IsNullOrEmpty(defaultDictionaryText))
        {
            // The parser reports a flaw itself, and the game can do without these texts.
            GameEntry.Localization.Parse(defaultDictionaryText);
        }
    }
}

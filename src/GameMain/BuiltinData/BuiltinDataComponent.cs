namespace GamePlayNS;

/// <summary>What the launch scene carries itself, for use before any asset can be loaded.</summary>
public sealed class BuiltinDataComponent(
    string? buildInfoText, string? defaultDictionaryText, UpdateResourceForm? updateResourceFormTemplate) : Service
{
    private readonly string? m_BuildInfoTextAsset = buildInfoText;
    private readonly string? m_DefaultDictionaryTextAsset = defaultDictionaryText;

    public BuildInfo? BuildInfo { get; private set; }

    public UpdateResourceForm? UpdateResourceFormTemplate => updateResourceFormTemplate;

    public void InitBuildInfo()
    {
        if (!string.IsNullOrEmpty(m_BuildInfoTextAsset))
        {
            BuildInfo = JsonReader.Read<BuildInfo>(m_BuildInfoTextAsset);
        }
    }

    public void InitDefaultDictionary()
    {
        if (!string.IsNullOrEmpty(m_DefaultDictionaryTextAsset))
        {
            // The parser reports a flaw itself, and the game can do without these texts.
            GameEntry.Localization.Parse(m_DefaultDictionaryTextAsset);
        }
    }
}

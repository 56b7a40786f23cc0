namespace GamePlayNS;

/// <summary>Gives the label on its node the key of its text.</summary>
public sealed class LocalizationTag : Component
{
    public string Localization { get; set; } = "";
}

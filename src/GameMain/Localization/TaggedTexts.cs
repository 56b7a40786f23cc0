namespace GamePlayNS;

/// <summary>Fills the texts that a template has marked with a <see cref="LocalizationTag"/>.</summary>
public static class TaggedTexts
{
    public static void Localize(Node root)
    {
        foreach (var text in root.Collect<IText>([]))
        {
            if (text.Node.Get<LocalizationTag>() is { Localization: { Length: > 0 } key })
            {
                text.Text = GameEntry.Localization.GetString(key);
            }
        }
    }
}

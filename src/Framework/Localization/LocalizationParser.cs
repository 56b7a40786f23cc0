namespace Fourfold.Framework;

/// <summary>Reads a dictionary from lines of a key, a tab and a text; a subclass reads another format.</summary>
public class LocalizationParser
{
    /// <summary>Adds the dictionary's texts to the service. False if it is malformed; what came before the flaw stays.</summary>
    public virtual bool ParseData(LocalizationService localizationManager, string dictionaryString, object? userData)
    {
        try
        {
            TextForm.ReadPairs(dictionaryString, localizationManager.TryAdd);
            return true;
        }
        catch (FormatException error)
        {
            return Refuse(error.Message);
        }
    }

    /// <summary>Tells the player why a dictionary is refused, which a bare false cannot.</summary>
    protected static bool Refuse(string reason)
    {
        App.Warn($"A dictionary is malformed: {reason}");
        return false;
    }
}

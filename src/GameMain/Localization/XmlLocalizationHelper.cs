/*
 * Adds the texts of the service's current language to it from XML. ParseData selects the matching
 * dictionaries and adds their entries one by one. ReadRoot and Required throw XmlException for a
 * wrong structure, as the reader does for malformed XML, and ParseData turns both into a refusal.
 */
using System.Xml;
using System.Xml.Linq;

namespace GamePlayNS;

/// <summary>Reads the current language's texts from an XML file of dictionaries.</summary>
public sealed class XmlLocalizationHelper : LocalizationParser
{
    public override bool ParseData(LocalizationService localizationManager, string dictionaryString, object? userData)
    {
        try
        {
            // The query runs only as the loop draws from it, so a dictionary without a Language,
            // even another language's, is refused when reached.
            var texts = ReadRoot(dictionaryString).Elements("Dictionary")
                .Where(dictionary => Required(dictionary, "Language") == localizationManager.Language.ToString())
                .Elements("String");
            foreach (var text in texts)
            {
                string key = Required(text, "Key");
                // A refusal here doesn't take back the entries already added.
                if (!localizationManager.TryAdd(key, Required(text, "Value")))
                {
                    return Refuse($"The key '{key}' is empty or repeated.");
                }
            }

            return true;
        }
        catch (XmlException error)
        {
            return Refuse(error.Message);
        }
    }

    private static XElement ReadRoot(string xml)
    {
        // A document type could pull in local files or expand without bound.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(xml), settings);
        return XDocument.Load(reader).Element("Dictionaries") ?? throw new XmlException("The root is not \"Dictionaries\".");
    }

    private static string Required(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value ?? throw new XmlException($"A \"{element.Name}\" has no \"{attribute}\".");
}

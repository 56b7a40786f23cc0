using System.Globalization;

namespace Fourfold.Tests;

/// <summary>What the records of the screens and of what moves on them share: their languages, their rows, and how each begins.</summary>
internal static class RecordedScenes
{
    public static readonly Dictionary<string, Language> Languages = new() { ["en"] = Language.English, ["zh-CN"] = Language.ChineseSimplified };

    /// <summary>A row for each scene in each language.</summary>
    public static TheoryData<string, string> InEachLanguage(IEnumerable<string> scenes)
    {
        var rows = new TheoryData<string, string>();
        foreach (string scene in scenes)
        {
            foreach (string language in Languages.Keys)
            {
                rows.Add(scene, language);
            }
        }

        return rows;
    }

    /// <summary>The title shows the version; a new one is no change to any screen.</summary>
    public static Platform Pinned(Platform platform) => platform with { Version = "1.0.0" };

    /// <summary>The first line of a record. What lies under the pointer is drawn otherwise, so the record names where it is.</summary>
    public static string Header(string scene, string language)
    {
        var pointer = App.Input.MousePosition;
        return string.Create(CultureInfo.InvariantCulture, $"# {scene}, {language}, the pointer at {pointer.X:F1},{pointer.Y:F1}\n");
    }
}

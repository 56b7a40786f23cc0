using System.Runtime.InteropServices;

namespace Fourfold.Desktop;

/// <summary>What a desktop system gives the application: a folder, a language and a browser.</summary>
public static class DesktopPlatform
{
    internal const string FolderName = "Fourfold";

    // Strongest first. SDL would put LANG before LANGUAGE, and ignores the other two.
    private static readonly string[] LanguageVariables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    public static Platform Create(string dataFolder, IFont font, IAudioOutput audio) => new()
    {
        DataFolder = dataFolder,
        SystemLanguage = SystemLanguage(),
        Font = font,
        Audio = audio,
        OpenLink = OpenLink,
    };

    // SDL names no folder that it cannot create. The game still plays then, and reports that it cannot save.
    public static string DataFolder() =>
        (HasRelativeDataHome() ? null : SDL_GetPrefPath("", FolderName))
        ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), FolderName);

    internal static string SystemLanguage() => (OperatingSystem.IsLinux() ? LanguageOfEnvironment() : null) ?? PreferredLocale();

    // SDL would use the value as it stands.
    private static bool HasRelativeDataHome() =>
        OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { } home && !IsXdgFolder(home);

    /// <summary>
    /// Whether a folder named in an XDG variable, or in one entry of such a list, counts. A relative one would be taken from
    /// wherever the game is started, and the run or the font would seem lost whenever it is started from another folder; an
    /// empty one, from the root or the current folder. The convention is to ignore such a value, and the runtime's folders do.
    /// </summary>
    internal static bool IsXdgFolder(string folder) => Path.IsPathRooted(folder);

    private static string? LanguageOfEnvironment() => LanguageVariables
        .SelectMany(name => Environment.GetEnvironmentVariable(name)?.Split(':', StringSplitOptions.RemoveEmptyEntries) ?? [])
        .FirstOrDefault();

    private static unsafe string PreferredLocale()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
        {
            return "en";
        }

        string language = Marshal.PtrToStringUTF8((nint)locales[0].language)!;
        return Marshal.PtrToStringUTF8((nint)locales[0].country) is { } country ? $"{language}-{country}" : language;
    }

    private static void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
        {
            App.Warn($"The link {link} cannot be opened: {SDL_GetError()}");
        }
    }
}

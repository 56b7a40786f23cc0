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

    /// <summary>
    /// SDL would take a relative XDG_DATA_HOME from wherever the game is started, and the run would seem lost whenever the
    /// game is started from another folder; an empty one, from the root. The convention is to ignore such a value, and
    /// the runtime's folder does.
    /// </summary>
    private static bool HasRelativeDataHome() =>
        OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { } home && !Path.IsPathRooted(home);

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

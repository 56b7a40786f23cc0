using Fourfold.Framework;

namespace Fourfold.Desktop;

/// <summary>Finds the game's typeface, one placed among the assets or else a system font that has Chinese, at its Simplified Chinese face.</summary>
public static class FontSearch
{
    /// <summary>The environment variable that names a font file to use in place of any other.</summary>
    public const string OverrideVariable = "FOURFOLD_FONT";

    private const string AssetFolder = "Assets/GameMain/Fonts";
    private const string NotoFile = "NotoSansCJK-Bold.ttc";

    /// <exception cref="HostException">No font can be used.</exception>
    public static TrueTypeFont Open(string assetRoot)
    {
        string problem = "None was found.";
        foreach (string path in Candidates(assetRoot))
        {
            try
            {
                return new TrueTypeFont(path, FontFaces.SimplifiedChinese(path));
            }
            catch (Exception error) when (FileService.IsFileError(error))
            {
                problem = $"'{path}' cannot be used: {error.Message}";
            }
        }

        throw new HostException(
            $"Fourfold needs a font. {problem}\nInstall Noto Sans CJK (on Debian: fonts-noto-cjk), or put a font file in\n{Path.Combine(assetRoot, AssetFolder)}.");
    }

    private static IEnumerable<string> Candidates(string assetRoot) =>
        Environment.GetEnvironmentVariable(OverrideVariable) is { Length: > 0 } chosen
            ? [chosen]
            : FilesBelow(Path.Combine(assetRoot, AssetFolder), "*").Where(IsFontFile).Order().Concat(SystemFonts().Where(File.Exists));

    private static bool IsFontFile(string path) => Path.GetExtension(path).ToLowerInvariant() is ".ttf" or ".otf" or ".ttc";

    internal static IEnumerable<string> SystemFonts()
    {
        if (OperatingSystem.IsWindows())
        {
            string folder = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
            return [Path.Combine(folder, "msyhbd.ttc"), Path.Combine(folder, "msyh.ttc"), Path.Combine(folder, "simsun.ttc")];
        }

        if (OperatingSystem.IsMacOS())
        {
            const string Folder = "/System/Library/Fonts/";
            return [Folder + "Hiragino Sans GB.ttc", Folder + "STHeiti Medium.ttc", Folder + "Supplemental/Arial Unicode.ttf"];
        }

        // Each distribution has its own folder for it; trying Debian's first usually saves the walk.
        return LinuxFontFolders().SelectMany(folder => FilesBelow(folder, NotoFile)).Prepend("/usr/share/fonts/opentype/noto/" + NotoFile);
    }

    /// <summary>The player's own and the system's. The script that installs what is missing looks in the same ones.</summary>
    private static IEnumerable<string> LinuxFontFolders()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] dataFolders =
        [
            .. FoldersIn("XDG_DATA_HOME"), Path.Combine(home, ".local/share"), .. FoldersIn("XDG_DATA_DIRS"), "/usr/local/share", "/usr/share",
        ];
        return dataFolders.Select(folder => Path.Combine(folder, "fonts")).Append(Path.Combine(home, ".fonts")).Distinct();

        static IEnumerable<string> FoldersIn(string variable) =>
            (Environment.GetEnvironmentVariable(variable)?.Split(':') ?? []).Where(DesktopPlatform.IsXdgFolder);
    }

    private static IEnumerable<string> FilesBelow(string folder, string pattern) =>
        Directory.Exists(folder) ? Directory.EnumerateFiles(folder, pattern, new EnumerationOptions { RecurseSubdirectories = true }) : [];
}

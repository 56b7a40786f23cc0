/*
 * Starts the real game with one thing it needs taken away, and checks that it exits with code 1
 * and a readable message. The display, the font and an installed file are removed in turn, the
 * last by running a partial copy of the build.
 */
namespace Fourfold.Tests;

public sealed class StartFailureTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void WithNoDisplayTheGameSaysSo()
    {
        using var game = new GameProcess(folder.Path, display: null);

        Assert.Equal(1, game.WaitForExit());
        Assert.StartsWith("Fourfold cannot find a display", Assert.Single(game.ErrorLines));
    }

    [Fact]
    public void WithNoFontTheGameSaysWhatToInstall()
    {
        using var display = new VirtualDisplay();
        // The override names a file that does not exist, so the outcome does not depend on the
        // fonts of the machine.
        using var game = new GameProcess(folder.Path, display.Name, (FontSearch.OverrideVariable, folder.PathOf("Missing.ttf")));

        Assert.Equal(1, game.WaitForExit());
        Assert.StartsWith("Fourfold needs a font", game.ErrorLines.First());
        Assert.Single(game.ErrorLines, line => line.Contains("fonts-noto-cjk"));
    }

    [Theory]
    [InlineData("Hero.txt")]
    [InlineData("White.png")]
    public void WithAFileMissingTheGameNamesItInOneLine(string missing)
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess([Path.Combine(InstallWithout(missing), "Fourfold")], folder.Path, display.Name);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(missing, Assert.Single(game.ErrorLines));
    }

    /// <summary>
    /// Builds the copy inside the temporary folder, leaving out each file of that name in whichever
    /// folder it lies. The runtimes are linked, not copied.
    /// </summary>
    private string InstallWithout(string fileName)
    {
        string source = AppContext.BaseDirectory;
        string install = Directory.CreateDirectory(folder.PathOf("install")).FullName;
        Directory.CreateSymbolicLink(Path.Combine(install, "runtimes"), Path.Combine(source, "runtimes"));
        var files = Directory.EnumerateFiles(source).Concat(Directory.EnumerateFiles(Path.Combine(source, "Assets"), "*", SearchOption.AllDirectories));
        foreach (string file in files.Where(file => Path.GetFileName(file) != fileName))
        {
            // The path relative to the source is kept, so Assets has the same layout in the copy.
            string copy = Path.Combine(install, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        return install;
    }
}

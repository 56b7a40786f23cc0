/*
 * Runs the real game as a separate process against a temporary data home, to check that a saved
 * run survives a second copy, a bad lock, a file that cannot be opened and a save that fails. Most
 * tests write the prepared settings first, then start the game and either wait for its exit and
 * error line or wait for its first picture. The settings file is compared with the prepared text
 * afterwards where it must be untouched. Objects are disposed in reverse order, so a game ends
 * before the display it draws on.
 */
using System.Runtime.Versioning;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Fourfold.Tests;

public sealed class SaveSafetyTests : IDisposable
{
    /// <summary>
    /// Relative to the data home, like the settings file that it lies beside.
    /// </summary>
    private static readonly string LockFile = Path.Combine(Path.GetDirectoryName(RealWindow.SettingsFile)!, "Fourfold.lock");
    private readonly TempFolder dataHome = new();
    /// <summary>
    /// The exact text written before a start, and what AssertAlone expects to find after it.
    /// </summary>
    private readonly string settings = new PreparedRun(wave: 7).ToSettings();

    public void Dispose() => dataHome.Dispose();

    [Fact]
    public void ASecondCopySaysSoAndWritesNothing()
    {
        using var first = new RealWindow(settings);
        // The title must be up before the time is read, or the first copy's own save at its start
        // could change it and be blamed on the second.
        first.WaitFor(Landmark.Continue);
        var saved = File.GetLastWriteTimeUtc(first.SettingsPath);

        using var second = first.StartAnother();

        Assert.Equal(1, second.WaitForExit());
        Assert.Equal(["Fourfold is already running."], second.ErrorLines);
        Assert.Equal(saved, File.GetLastWriteTimeUtc(first.SettingsPath));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void ALockFileThatCannotBeWrittenStillKeepsOutASecondCopy()
    {
        // As if left by a run with sudo. Root may write to any file, unless it gives up the power to.
        dataHome.Write(RealWindow.SettingsFile, settings);
        string lockFile = dataHome.Write(LockFile, "");
        File.SetUnixFileMode(lockFile, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        // Root passes over file modes by two capabilities. Taking them out of the bounding set
        // means that the game, once executed, no longer has them, so the read-only mode counts for
        // it too.
        string[] command = Environment.IsPrivilegedProcess
            ? ["setpriv", "--bounding-set=-dac_override,-dac_read_search", GameProcess.Executable]
            : [GameProcess.Executable];
        using var display = new VirtualDisplay();
        using var first = new GameProcess(command, dataHome.Path, display.Name);
        // The first copy must be past its start before the second begins, or either might be the
        // one refused.
        AssertPlays(first, display);

        using var second = new GameProcess(command, dataHome.Path, display.Name);

        Assert.Equal(1, second.WaitForExit());
        Assert.Equal(["Fourfold is already running."], second.ErrorLines);
        Assert.Empty(first.ErrorLines);
    }

    // With no lock, a second copy could save over the run; so the game stops, before it has changed anything.
    [Fact]
    public void AFolderInPlaceOfTheLockFileEndsTheGameAndIsCalledThat()
    {
        string path = dataHome.Write(RealWindow.SettingsFile, settings);
        string lockFolder = Directory.CreateDirectory(dataHome.PathOf(LockFile)).FullName;
        // There is no display either, so the single error about the lock also shows that the lock
        // is tried before the display.
        using var game = new GameProcess(dataHome.Path, display: null);

        Assert.Equal(1, game.WaitForExit());
        Assert.Equal([$"Fourfold cannot read one of its files: A folder stands where the file '{lockFolder}' should be."], game.ErrorLines);
        Assert.Empty(Directory.EnumerateFileSystemEntries(lockFolder));
        AssertAlone(path);
    }

    [Fact]
    public void ASoundFileThatCannotBeOpenedEndsTheGameAndIsLeftAlone()
    {
        string path = dataHome.Write(RealWindow.SettingsFile, settings);
        // The file is held for the game's whole life, so its retries run out. The block ends
        // before AssertAlone, which has to read the file itself.
        using (File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            using var display = new VirtualDisplay();
            using var game = new GameProcess(dataHome.Path, display.Name);

            Assert.Equal(1, game.WaitForExit());
            Assert.Matches($"{Regex.Escape(path)}.*another process", Assert.Single(game.ErrorLines));
        }

        AssertAlone(path);
    }

    [Fact]
    public void ASoundFileThatIsHeldForAMomentIsWaitedFor()
    {
        string path = dataHome.Write(RealWindow.SettingsFile, settings);
        using var display = new VirtualDisplay();
        using var holder = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None);
        // Made after the holder has opened the file, so that the count is of the game's attempts.
        using var opens = new OpenWatch(path);
        using var game = new GameProcess(dataHome.Path, display.Name);

        // The game opens the file again only if it was refused the first time.
        Assert.True(Patience.Until(() => game.HasExited || opens.Count > 1));
        // Released only once a refusal is certain; the game's next attempt can then succeed.
        holder.Dispose();

        AssertPlays(game, display);
        Assert.Empty(game.ErrorLines);
        // Wave 7 is still there, so the game did not take the refusal for a missing file and save
        // a new run over the old one.
        Assert.Equal(7, PreparedRun.ReadFrom(JsonNode.Parse(File.ReadAllText(path))!.AsObject()).BattleData.WaveData.CurWave);
    }

    /// <summary>
    /// The shell ignores the signal for too large a file, and the game inherits that, so a write
    /// past the limit returns an error instead of killing it. The executable is passed as $0, which
    /// exec then replaces the shell with.
    /// </summary>
    [Fact]
    public void ALimitOnFileSizesIsAFailedSave()
    {
        string path = dataHome.Write(RealWindow.SettingsFile, settings);
        using var display = new VirtualDisplay();

        // The runtime's double mapping of code needs a large file of its own.
        using var game = new GameProcess(
            ["sh", "-c", "trap '' XFSZ; ulimit -f 1; exec \"$0\"", GameProcess.Executable], dataHome.Path, display.Name, ("DOTNET_EnableWriteXorExecute", "0"));

        AssertPlaysUnsaved(game, display);
        AssertAlone(path);
    }

    [Fact]
    public void AFolderThatCannotBeMadeStillLetsTheGameStart()
    {
        // A plain file has the name of the settings folder, so the folder cannot be created.
        dataHome.Write(Path.GetDirectoryName(RealWindow.SettingsFile)!, "A file is in the way.");
        using var display = new VirtualDisplay();
        using var game = new GameProcess(dataHome.Path, display.Name);

        AssertPlaysUnsaved(game, display);
    }

    [Theory]
    [InlineData("relative")]
    [InlineData("")]
    [UnsupportedOSPlatform("windows")]
    public void ARelativeDataHomeIsIgnored(string value)
    {
        // Neither a relative nor an empty value counts, so the settings are expected under
        // .local/share of this home.
        string home = dataHome.PathOf("home");
        using var display = new VirtualDisplay();
        using var game = new GameProcess(dataHome.Path, display.Name, ("XDG_DATA_HOME", value), ("HOME", home));

        AssertPlays(game, display);

        Assert.True(File.Exists(Path.Combine(home, ".local/share", RealWindow.SettingsFile)));
        Assert.False(Directory.Exists(dataHome.PathOf("relative")));
    }

    private static void AssertPlaysUnsaved(GameProcess game, VirtualDisplay display)
    {
        AssertPlays(game, display);
        // Once killed, the game can add no more lines, so exactly one complaint is counted.
        game.Kill();
        Assert.Contains("could not be saved", Assert.Single(game.ErrorLines));
    }

    /// <summary>The game has shown its first picture, which it does only once the settings have been read and saved.</summary>
    private static void AssertPlays(GameProcess game, VirtualDisplay display)
    {
        // The middle of the display reads 0 until something is drawn there. An exit ends the wait
        // too, so that the next line can report the game's errors rather than a timeout.
        Assert.True(Patience.Until(() => game.HasExited || display.Pixel(VirtualDisplay.Width / 2, VirtualDisplay.Height / 2) != 0));
        Assert.False(game.HasExited, string.Join('\n', game.ErrorLines));
    }

    /// <summary>The file is as it was, and has no copy or temporary file beside it.</summary>
    private void AssertAlone(string path) =>
        Assert.Equal([settings], Directory.GetFiles(Path.GetDirectoryName(path)!, "settings*").Select(File.ReadAllText));
}

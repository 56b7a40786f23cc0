using System.Diagnostics;

namespace Fourfold.Bench.Speed;

/// <summary>How long the real executable takes to show its title screen.</summary>
internal static class StartupCost
{
    private const int Rounds = 5;

    /// <summary>
    /// The median time from starting the game, with a heavy run stored, until it has presented its first frame,
    /// over the same for the bare program. They take turns, after one start each to fill the system's caches.
    /// </summary>
    public static double OverBare()
    {
        var dataHome = Directory.CreateTempSubdirectory("fourfold-");
        try
        {
            string dataFolder = dataHome.CreateSubdirectory(DesktopPlatform.FolderName).FullName;
            File.WriteAllText(Path.Combine(dataFolder, SettingService.FileName), HeavyRun.Prepare().ToSettings());
            var rounds = Enumerable.Range(0, 1 + Rounds)
                .Select(_ => (Game: TimeToFirstFrame("Fourfold", dataHome), Bare: TimeToFirstFrame("BareWindow", dataHome)))
                .ToList()[1..];
            return rounds.Median(round => round.Game) / rounds.Median(round => round.Bare);
        }
        finally
        {
            dataHome.Delete(recursive: true);
        }
    }

    private static double TimeToFirstFrame(string program, DirectoryInfo dataHome)
    {
        using var process = new Process();
        process.StartInfo = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program))
        {
            RedirectStandardOutput = true,
            Environment =
            {
                [FirstFrameSignal.Variable] = "1",

                // Only Linux lets the folder be moved. Elsewhere the game finds the player's own run, and leaves it as it is.
                ["XDG_DATA_HOME"] = dataHome.FullName,
                ["SDL_AUDIO_DRIVER"] = "dummy",

                // A failure must end the process, not wait in a message box.
                ["CI"] = "true",
            },
        };

        string? line = null;
        double seconds = Statistics.Time(() =>
        {
            process.Start();
            line = process.StandardOutput.ReadLine();
        });
        process.Kill();
        process.WaitForExit();
        return line == FirstFrameSignal.Line ? seconds : throw new InvalidOperationException($"{program} did not show a frame.");
    }
}

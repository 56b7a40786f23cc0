using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Fourfold.Tests;

/// <summary>The real executable, running with no sound, no message boxes and a data folder of the test's choosing.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>Where the game keeps the player's data, and looks for the player's fonts.</summary>
    public const string DataHomeVariable = "XDG_DATA_HOME";

    private readonly Process process;
    private readonly ConcurrentQueue<string> errorLines = new();

    /// <param name="dataHome">Stands in for the player's data folder.</param>
    /// <param name="display">An X display such as ":5", or null for none.</param>
    /// <param name="variables">More of the environment.</param>
    public GameProcess(string dataHome, string? display, params (string Name, string Value)[] variables)
        : this([Executable], dataHome, display, variables)
    {
    }

    /// <summary>Runs the game by another command line: a copy in another folder, or through a shell.</summary>
    public GameProcess(string[] command, string dataHome, string? display, params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            WorkingDirectory = dataHome,
            RedirectStandardError = true,
            Environment =
            {
                ["CI"] = "true",
                ["DISPLAY"] = display,
                ["DOTNET_ROOT"] = Path.GetFullPath("../../..", RuntimeEnvironment.GetRuntimeDirectory()),
                ["LANG"] = "en_US.UTF-8",

                // Each would outweigh LANG, and start the game in the language of the machine.
                ["LANGUAGE"] = null,
                ["LC_ALL"] = null,
                ["LC_MESSAGES"] = null,
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["SDL_VIDEO_DRIVER"] = "x11",
                [DataHomeVariable] = dataHome,
            },
        };
        foreach (var (name, value) in variables)
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null)
            {
                errorLines.Enqueue(e.Data);
            }
        };
        process.BeginErrorReadLine();
    }

    public static string Executable => Path.Combine(AppContext.BaseDirectory, "Fourfold");

    public bool HasExited => process.HasExited;

    /// <summary>What has come on standard error so far.</summary>
    public IReadOnlyCollection<string> ErrorLines => errorLines;

    /// <summary>Returns the exit code, once all of standard error has been read.</summary>
    public int WaitForExit()
    {
        Assert.True(process.WaitForExitAsync().Wait(Patience.Limit), "The game did not end.");
        return process.ExitCode;
    }

    public void Kill()
    {
        process.Kill();
        WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }
}

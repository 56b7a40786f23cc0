using System.Diagnostics;
using Fourfold.Content;
using Fourfold.Framework;

namespace Fourfold.Desktop;

/// <summary>Runs the game in a window, and turns the way it ends into an exit code.</summary>
internal static class Program
{
    [STAThread]
    private static int Main()
    {
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Environment.Exit(Fail(Describe(e.ExceptionObject)));
        try
        {
            var ending = Play();
            if (ending.Restart)
            {
                StartAgain();
            }

            return ending.Error is null ? 0 : Fail(ending.Error);
        }
        catch (Exception error)
        {
            // Caught here so that the window has gone, and cannot cover the message.
            return Fail(Describe(error));
        }
    }

    private static Ending Play()
    {
        // Taken before the window opens, and let go before a restart.
        string dataFolder = DesktopPlatform.DataFolder();
        using var folderLock = SaveFolderLock.Take(dataFolder);
        using var font = FontSearch.Open(AppContext.BaseDirectory);
        using var window = new GameWindow(AppContext.BaseDirectory);
        using var speaker = new Speaker(Console.Error);

        // Not disposed after an error: unloading a half-run frame could fail too, and hide the first error.
        var loop = new GameLoop(DesktopPlatform.Create(dataFolder, font, speaker));
        Game.Launch();
        var ending = new WindowLoop(loop, window, speaker).Run();
        loop.Dispose();
        return ending;
    }

    private static void StartAgain()
    {
        string program = Environment.ProcessPath!;

        // Started as "dotnet Fourfold.dll", the process needs to be told the assembly again.
        bool isHosted = Path.GetFileNameWithoutExtension(program) == "dotnet";
        Process.Start(program, Environment.GetCommandLineArgs().Skip(isHosted ? 0 : 1)).Dispose();
    }

    private static string Describe(object error) => error switch
    {
        HostException known => known.Message,
        Exception cause when FileService.IsFileError(cause) => $"Fourfold cannot read one of its files: {cause.Message}",
        _ => $"Fourfold has to close because of an unexpected error.\n{error}",
    };

    private static unsafe int Fail(string message)
    {
        Console.Error.WriteLine(message);
        if (Environment.GetEnvironmentVariable("CI") != "true")
        {
            // Where there is no display this fails, and the line above has to do.
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
        }

        return 1;
    }
}

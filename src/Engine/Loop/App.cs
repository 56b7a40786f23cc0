namespace Fourfold.Engine;

/// <summary>The running application, as game code sees it. A <see cref="GameLoop"/> sets all of it up afresh.</summary>
public static class App
{
    public static Platform Platform { get; private set; } = null!;

    public static Clock Clock { get; private set; } = null!;

    public static Dice Dice { get; private set; } = null!;

    public static Input Input { get; private set; } = null!;

    public static Stage Stage { get; private set; } = null!;

    public static Physics Physics { get; private set; } = null!;

    public static Tweens Tweens { get; private set; } = null!;

    public static PictureLibrary Pictures { get; private set; } = null!;

    public static MainThread MainThread { get; private set; } = null!;

    /// <summary>An upper bound on frames per second; 0 leaves the pace to the display.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>Whether the window should fill the display; the host follows it.</summary>
    public static bool FullScreen { get; set; }

    /// <summary>How the application asked to end, or null while it runs.</summary>
    public static Ending? Ending { get; private set; }

    public static void Quit() => Ending ??= new Ending();

    /// <summary>Asks the host to start the application again as a new process.</summary>
    public static void Restart() => Ending ??= new Ending(Restart: true);

    /// <summary>Ends the application because it cannot go on. The host shows the message.</summary>
    public static void Fail(string message) => Ending ??= new Ending(message);

    /// <summary>Tells the player about a problem that the application survives.</summary>
    public static void Warn(string message) => Platform.Errors.WriteLine(message);

    internal static void Begin(Platform platform)
    {
        Platform = platform;
        Clock = new Clock();
        Dice = new Dice(platform.Random);
        Input = new Input();
        Stage = new Stage();
        Physics = new Physics();
        Tweens = new Tweens();
        Pictures = new PictureLibrary(platform.AssetRoot);
        MainThread = new MainThread();
        TargetFrameRate = 0;
        FullScreen = false;
        Ending = null;
    }
}

/// <summary>The application's wish to end: with an error to show, to be started again, or simply done.</summary>
public sealed record Ending(string? Error = null, bool Restart = false);

using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Fourfold.Tests;

/// <summary>The real game in a real window on a display of its own, played with a real mouse and keyboard in canvas coordinates.</summary>
public sealed class RealWindow : IDisposable
{
    /// <summary>Where the game keeps its settings, below the player's data folder.</summary>
    public const string SettingsFile = "Fourfold/settings.json";

    private readonly TempFolder dataHome = new();
    private readonly (string Name, string Value)[] variables;
    private GameProcess game = null!;
    private string window = "";
    private Letterbox letterbox;

    /// <inheritdoc cref="RealWindow(string?, bool, (string Name, string Value)[])"/>
    public RealWindow(string? settings = null, params (string Name, string Value)[] variables)
        : this(settings, withWindowManager: false, variables)
    {
    }

    /// <summary>Starts the game and waits for its first picture.</summary>
    /// <param name="settings">The text of a settings file to start from.</param>
    /// <param name="withWindowManager">Whether the display has a window manager, which full screen needs.</param>
    /// <param name="variables">More of the game's environment.</param>
    public RealWindow(string? settings, bool withWindowManager, params (string Name, string Value)[] variables)
    {
        this.variables = variables;
        try
        {
            Display = new VirtualDisplay(withWindowManager);
            if (settings is not null)
            {
                dataHome.Write(SettingsFile, settings);
            }

            Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public VirtualDisplay Display { get; }

    public string SettingsPath => dataHome.PathOf(SettingsFile);

    /// <summary>The settings as they are on disk now; empty before the first save.</summary>
    public JsonObject Settings => File.Exists(SettingsPath) ? JsonNode.Parse(File.ReadAllText(SettingsPath))!.AsObject() : [];

    public Data_GamePlay StoredRun => PreparedRun.ReadFrom(Settings);

    public string Errors => string.Join('\n', game.ErrorLines);

    public void Move(float x, float y)
    {
        var pixel = ToPixel(x, y);
        Display.Xdotool($"mousemove {pixel.X} {pixel.Y}");
    }

    /// <summary>Presses and releases at once, usually within one frame.</summary>
    public void Click(float x, float y, PointerButton button = PointerButton.Primary)
    {
        Move(x, y);
        Display.Xdotool($"click {NumberOf(button)}");
    }

    public void Down(float x, float y, PointerButton button = PointerButton.Primary)
    {
        Move(x, y);
        Display.Xdotool($"mousedown {NumberOf(button)}");
    }

    public void Up(PointerButton button = PointerButton.Primary) => Display.Xdotool($"mouseup {NumberOf(button)}");

    public void Tap(Key key) => Display.Xdotool($"key {NameOf(key)}");

    public void KeyDown(Key key) => Display.Xdotool($"keydown {NameOf(key)}");

    public void KeyUp(Key key) => Display.Xdotool($"keyup {NameOf(key)}");

    /// <summary>Gives the window a new size in pixels, no larger than it opened.</summary>
    public void Resize(int width, int height)
    {
        Display.Xdotool($"windowsize {window} {width} {height}");
        _ = Measure();
    }

    /// <summary>The colour on the screen, as 0xRRGGBB.</summary>
    public int Pixel(float x, float y)
    {
        var pixel = ToPixel(x, y);
        return Display.Pixel(pixel.X, pixel.Y);
    }

    /// <summary>Whether the screen has about that colour at a point; by default as loosely as the art shades its tints.</summary>
    public bool Shows(Vector2 point, Color color, float tolerance = 0.2f) => IsNear(Pixel(point.X, point.Y), color, tolerance);

    /// <summary>The middle of what shows in about that colour within a rectangle of the canvas, or null where nothing does.</summary>
    public Vector2? Find(Color color, Vector2 corner, Vector2 oppositeCorner, float tolerance = 0.02f)
    {
        var (a, b) = (ToPixel(corner), ToPixel(oppositeCorner));
        var (left, top, width, height) = (Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Abs(a.X - b.X), Math.Abs(a.Y - b.Y));
        var pixels = Display.Pixels(left, top, width, height);
        var matches = Enumerable.Range(0, pixels.Length).Where(i => IsNear(pixels[i], color, tolerance)).ToArray();
        if (matches.Length == 0)
        {
            return null;
        }

        var total = matches.Aggregate(Vector2.Zero, (sum, i) => sum + new Vector2(left + i % width + 0.5f, top + i / width + 0.5f));
        return letterbox.ToCanvas(total / matches.Length);
    }

    /// <summary>The screen pixel at a point of the canvas.</summary>
    public Vector2Int ToPixel(Vector2 point) => ToPixel(point.X, point.Y);

    public void WaitFor(Landmark button) => WaitUntil(() => Shows(button.BareSpot, button.Color), button.Name);

    /// <summary>Clicks a button once it is there.</summary>
    public void Click(Landmark button)
    {
        WaitFor(button);
        Click(button.Center.X, button.Center.Y);
        MoveAside();
    }

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Assert.True(Patience.Until(condition), $"Gave up waiting for {what}.\n{Errors}");

    /// <summary>Closes the window as a player would, and returns the exit code.</summary>
    public int Close()
    {
        Native.AskToClose(Display.Name, nint.Parse(window, CultureInfo.InvariantCulture));
        return WaitForExit();
    }

    /// <summary>Returns the exit code of a game that is ending by itself.</summary>
    public int WaitForExit() => game.WaitForExit();

    /// <summary>Ends the process with no chance to save.</summary>
    public void Kill() => game.Kill();

    /// <summary>Starts the game again on the same data, killing it first if it still runs.</summary>
    public void Restart()
    {
        Kill();
        game.Dispose();
        WaitUntil(() => FindWindow() is null);
        Start();
    }

    /// <summary>Starts another copy of the game on the same data and display.</summary>
    public GameProcess StartAnother() => new(dataHome.Path, Display.Name, variables);

    /// <summary>The font that the game draws with: found as the game finds it, in the game's environment, at the face that it chose.</summary>
    public TrueTypeFont OpenFont()
    {
        (string, string?)[] environment = [(GameProcess.DataHomeVariable, dataHome.Path), .. variables.Select(variable => (variable.Name, (string?)variable.Value))];
        using var scope = new EnvironmentScope(environment);
        return FontSearch.Open(AppContext.BaseDirectory);
    }

    /// <summary>Measures the window again, as after a change that the game made itself, and returns its size in pixels.</summary>
    public Vector2Int Measure()
    {
        var geometry = Display.Xdotool($"getwindowgeometry --shell {window}")
            .Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        var inWindow = Letterbox.Fit(geometry["WIDTH"], geometry["HEIGHT"]);
        letterbox = inWindow with { X = inWindow.X + geometry["X"], Y = inWindow.Y + geometry["Y"] };
        return new Vector2Int(geometry["WIDTH"], geometry["HEIGHT"]);
    }

    public void Dispose()
    {
        game?.Dispose();
        Display?.Dispose();
        dataHome.Dispose();
    }

    private static int NumberOf(PointerButton button) => button == PointerButton.Primary ? 1 : 3;

    private static bool IsNear(int pixel, Color color, float tolerance)
    {
        var seen = Color.Hex(pixel);
        return Vector3.Distance(new Vector3(seen.R, seen.G, seen.B), new Vector3(color.R, color.G, color.B)) < tolerance;
    }

    private static string NameOf(Key key) => key == Key.Escape ? "Escape" : key.ToString().ToLowerInvariant();

    private void Start()
    {
        game = StartAnother();
        WaitUntil(() => game.HasExited || FindWindow() is not null);
        Assert.False(game.HasExited, $"The game ended as it started.\n{Errors}");
        TakeOverWindow();
    }

    private string? FindWindow() => Display.TryXdotool($"search --onlyvisible --name ^{GameWindow.Title}$");

    private void TakeOverWindow()
    {
        window = FindWindow()!;
        _ = Measure();
        WaitUntil(() => Pixel(Screen.Center.X, Screen.Center.Y) != 0, "the first picture");

        // There is no window manager to hand out the keyboard.
        Display.Xdotool($"windowfocus {window}");
        MoveAside();
    }

    /// <summary>A button under the mouse is dimmed, and would not be known by its colour.</summary>
    private void MoveAside() => Move(10, 10);

    private Vector2Int ToPixel(float x, float y)
    {
        var pixel = letterbox.ToPixel(new Vector2(x, y));
        return new Vector2Int((int)pixel.X, (int)pixel.Y);
    }
}

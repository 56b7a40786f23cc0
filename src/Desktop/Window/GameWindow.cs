namespace Fourfold.Desktop;

/// <summary>The native window: it shows draw lists, and reports what the player does to the running application.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Fourfold";

    /// <summary>How much of the display the window takes when it opens.</summary>
    public const float ShareOfDisplay = 0.9f;

    private const string IconAsset = "Assets/GameMain/Sprites/WindowIcon.png";
    private const string BackdropFolder = "Assets/GameMain/Sprites/Backdrops";
    private const float UsualRefreshRate = 60;

    private readonly SDL_Window* window;
    private readonly InputReader input;
    private bool isFullScreen;

    /// <exception cref="HostException">There is no display, or no way to draw on it.</exception>
    public GameWindow(string assetRoot, bool vsync = true)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        InputReader.Configure();
        HostException.ThrowUnless(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), "find a display");

        var decoder = new PatchDecoder();
        decoder.BeginFolder(Path.Combine(assetRoot, BackdropFolder));

        var size = OpeningSize();
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow(Title, size.X, size.Y, Flags);
        HostException.ThrowUnless(window is not null, "open a window");

        // Choosing a renderer may replace the native window, which would flicker if it were shown already.
        Renderer = new Renderer(window, decoder, vsync);
        input = new InputReader(this);
        SetIcon(Path.Combine(assetRoot, IconAsset));
        SDL_ShowWindow(window);
        Measure();
    }

    /// <summary>Where the canvas lies, as of the last <see cref="PumpEvents"/>.</summary>
    public Letterbox Letterbox { get; private set; }

    public float RefreshRate { get; private set; }

    /// <summary>Minimised or wholly covered, so that drawing would be wasted.</summary>
    public bool IsUnseen =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    /// <summary>What was last asked for. Only a change is passed on, so the player's own window shortcuts are not undone.</summary>
    public bool FullScreen
    {
        get => isFullScreen;
        set
        {
            if (isFullScreen != value && !SDL_SetWindowFullscreen(window, value))
            {
                App.Warn($"The window cannot change to or from full screen: {SDL_GetError()}");
            }

            isFullScreen = value;
        }
    }

    internal Renderer Renderer { get; }

    internal Vector2 SizeInPixels { get; private set; }

    /// <summary>Pixels for each of the units that the system reports the mouse in.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(window);

    public void PumpEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    App.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                case SDL_EventType.SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                    Measure();
                    break;
                case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                    Renderer.NoteDeviceReset();
                    break;
                default:
                    input.Read(e);
                    break;
            }
        }
    }

    /// <summary>Shows a list that was drawn at the <see cref="Letterbox"/>'s scale.</summary>
    public void Present(DrawList list) => Renderer.Present(list, Letterbox);

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static Vector2Int OpeningSize()
    {
        SDL_Rect room;
        HostException.ThrowUnless(SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room), "measure the display");
        int step = (int)(Math.Min(room.w / 16f, room.h / 9f) * ShareOfDisplay);
        return new Vector2Int(16 * step, 9 * step);
    }

    private void SetIcon(string path)
    {
        using var icon = new PngImage(path);

        // Some desktops have no window icons, and refuse; nothing is lost there.
        SDL_SetWindowIcon(window, icon.Surface);
    }

    private void Measure()
    {
        int width, height;
        HostException.ThrowUnless(SDL_GetWindowSizeInPixels(window, &width, &height), "measure its window");
        SizeInPixels = new Vector2(width, height);
        Letterbox = Letterbox.Fit(width, height);
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        RefreshRate = mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
    }
}

namespace Fourfold.Desktop;

/// <summary>Turns SDL's keyboard, mouse and touch events into the application's, in canvas units.</summary>
internal sealed class InputReader(GameWindow window)
{
    private static readonly PointerEvent MouseAway = new(PointerEvent.Mouse, new Vector2(-1, -1));

    private int buttonsHeld;

    public static void Configure()
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1");

        // Each device is heard once: a finger as a finger, a mouse or a pen as the mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");

        // A layout with no Latin letters gets those of the US layout, by place.
        SDL_SetHint(SDL_HINT_KEYCODE_OPTIONS, "latin_letters");
        X11ClickEcho.Suppress();
    }

    public void Read(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !e.key.repeat:
                ReadKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                App.Input.ReportMove(Mouse(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button) is { } button:
                ReadButton(Mouse(e.button.x, e.button.y) with { Button = button }, e.button.down);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when buttonsHeld == 0:
                App.Input.ReportMove(MouseAway);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when IsOnScreen(e.tfinger):
                App.Input.ReportDown(Finger(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                App.Input.ReportMove(Finger(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                App.Input.ReportUp(Finger(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                buttonsHeld = 0;
                App.Input.ReportFocusLost();
                break;
        }
    }

    private static void ReadKey(in SDL_KeyboardEvent e)
    {
        if (KeyAt(e.scancode) is { } key)
        {
            App.Input.ReportKey(key, e.down);
        }

        // The screen names this key by its letter. On some layouts it is a movement key as well.
        if (e.key == SDL_Keycode.SDLK_R)
        {
            App.Input.ReportKey(Key.R, e.down);
        }
    }

    // By place rather than by letter, so that the four movement keys form a cross on every layout.
    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        _ => null,
    };

    private static PointerButton? ButtonOf(in SDL_MouseButtonEvent e) => e.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Primary,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Secondary,
        _ => null,
    };

    // A touchpad reports fingers too, but they only steer the mouse.
    private static bool IsOnScreen(in SDL_TouchFingerEvent e) =>
        SDL_GetTouchDeviceType(e.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    private void ReadButton(PointerEvent pointer, bool isDown)
    {
        int bit = 1 << (int)pointer.Button;
        if (isDown)
        {
            buttonsHeld |= bit;
            App.Input.ReportDown(pointer);
        }
        else
        {
            buttonsHeld &= ~bit;
            App.Input.ReportUp(pointer);
        }
    }

    /// <summary>The system reports the mouse in the window's units, each of which may be several pixels.</summary>
    internal static Vector2 MouseToCanvas(Letterbox canvas, Vector2 point, float pixelDensity) => canvas.ToCanvas(point * pixelDensity);

    /// <summary>The system reports a finger as shares of the window's width and height.</summary>
    internal static Vector2 FingerToCanvas(Letterbox canvas, Vector2 share, Vector2 windowPixels) => canvas.ToCanvas(share * windowPixels);

    private PointerEvent Mouse(float x, float y) =>
        new(PointerEvent.Mouse, MouseToCanvas(window.Letterbox, new Vector2(x, y), window.PixelDensity));

    private PointerEvent Finger(in SDL_TouchFingerEvent e) =>
        new((long)e.fingerID, FingerToCanvas(window.Letterbox, new Vector2(e.x, e.y), window.SizeInPixels));
}

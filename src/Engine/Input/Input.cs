namespace Fourfold.Engine;

/// <summary>Keys and pointers. The host reports events as they come; the game reads the state that they make in each frame.</summary>
public sealed class Input
{
    private readonly Queue<(Change Change, Key Key, PointerEvent Pointer)> events = new();
    private readonly List<PointerEvent> touches = [];
    private int keysHeld;
    private int keysWentDown;

    private enum Change
    {
        KeyDown,
        KeyUp,
        PointerDown,
        PointerMove,
        PointerUp,
        FocusLost,
    }

    public Vector2 MousePosition { get; private set; } = new(-1, -1);

    /// <summary>The fingers that are down, oldest first. The mouse is one while its left button is down.</summary>
    public IReadOnlyList<PointerEvent> Touches => touches;

    /// <summary>That pointer as it is now, if it is down.</summary>
    public PointerEvent? FindTouch(long id) => IndexOfTouch(id) is >= 0 and var index ? touches[index] : null;

    /// <summary>Also true for a tap that began and ended within this frame.</summary>
    public bool IsHeld(Key key) => ((keysHeld | keysWentDown) & Bit(key)) != 0;

    public bool WentDown(Key key) => (keysWentDown & Bit(key)) != 0;

    public void ReportKey(Key key, bool isDown) => events.Enqueue((isDown ? Change.KeyDown : Change.KeyUp, key, default));

    public void ReportMove(PointerEvent e) => events.Enqueue((Change.PointerMove, default, Stamped(e)));

    public void ReportDown(PointerEvent e)
    {
        ReportMove(e = Stamped(e));
        events.Enqueue((Change.PointerDown, default, e));
    }

    public void ReportUp(PointerEvent e)
    {
        ReportMove(e = Stamped(e));
        events.Enqueue((Change.PointerUp, default, e));
    }

    /// <summary>Lets go of every key and pointer, without clicking anything.</summary>
    public void ReportFocusLost() => events.Enqueue((Change.FocusLost, default, default));

    internal void BeginFrame(PointerDispatcher pointers)
    {
        keysWentDown = 0;
        pointers.BeginFrame();
        bool touchChanged = false;
        bool touchEnded = false;

        // The game follows a touch frame by frame, so a release waits until a frame has seen where the touch ended,
        // and a press waits until a frame has seen the touch before it gone.
        while (events.TryPeek(out var next)
            && !(next.Change == Change.PointerUp && touchChanged)
            && !(next.Change == Change.PointerDown && touchEnded))
        {
            events.Dequeue();
            int touchCount = touches.Count;
            touchChanged |= Apply(next.Change, next.Key, next.Pointer, pointers);
            touchEnded |= touches.Count < touchCount;
        }

        pointers.FinishFrame(MousePosition);
    }

    /// <summary>The event as reported now: no earlier than the start of the frame that it came in.</summary>
    internal static PointerEvent Stamped(PointerEvent e) => e with { Time = App.Clock.WallTime };

    private static int Bit(Key key) => 1 << (int)key;

    /// <summary>Returns whether a touch began or moved.</summary>
    private bool Apply(Change change, Key key, PointerEvent e, PointerDispatcher pointers)
    {
        switch (change)
        {
            case Change.KeyDown:
                keysWentDown |= Bit(key) & ~keysHeld;
                keysHeld |= Bit(key);
                return false;
            case Change.KeyUp:
                keysHeld &= ~Bit(key);
                return false;
            case Change.PointerDown:
                if (e.IsPrimary && IndexOfTouch(e.Id) < 0)
                {
                    touches.Add(e);
                }

                pointers.Press(e);
                return e.IsPrimary;
            case Change.PointerMove:
                pointers.Move(e);
                return Move(e);
            case Change.PointerUp:
                if (e.IsPrimary && IndexOfTouch(e.Id) is >= 0 and var index)
                {
                    touches.RemoveAt(index);
                }

                pointers.Release(e);
                return false;
            default:
                keysHeld = 0;
                touches.Clear();
                pointers.CancelAll();
                return false;
        }
    }

    private bool Move(PointerEvent e)
    {
        if (e.IsMouse)
        {
            MousePosition = e.Position;
        }

        int index = IndexOfTouch(e.Id);
        if (index < 0 || touches[index].Position == e.Position)
        {
            return false;
        }

        touches[index] = touches[index] with { Position = e.Position };
        return true;
    }

    private int IndexOfTouch(long id)
    {
        int index = touches.Count - 1;
        while (index >= 0 && touches[index].Id != id)
        {
            index--;
        }

        return index;
    }
}

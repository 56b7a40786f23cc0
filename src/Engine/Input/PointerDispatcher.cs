/*
 * Each press becomes a grip that keeps the node it landed on, so drags, the release and the click
 * go back to that node wherever the pointer is by then. Press and Release call handlers at once,
 * while Move only records a position that FinishFrame sends as a drag. Hover takes two paths: a
 * finger's hovered node is kept in its grip and ends with it, whereas the mouse has the one shared
 * underMouse, whether or not a button is held.
 */
namespace Fourfold.Engine;

/// <summary>Turns pointer events into calls on the handlers of whatever lies under the pointer.</summary>
internal sealed class PointerDispatcher(InterfaceTree tree)
{
    private readonly List<Grip> grips = [];
    private readonly DoubleClickGuard doubleClicks = new();
    private Node? underMouse;

    public bool WouldSwallow(PointerEvent press) => doubleClicks.Swallows(Aim.At(Input.Stamped(press), tree.HitTest(press.Position)));

    /// <summary>Called once a frame, before any of its input is handled.</summary>
    public void BeginFrame() => doubleClicks.BeginFrame();

    public void Press(PointerEvent e)
    {
        // A grip stands for one id with one button, so a repeated press of a held button is
        // dropped, while the mouse's other button gets its own grip.
        if (GripOf(e) is not null)
        {
            return;
        }

        // An earlier event of this frame may have opened or closed something.
        tree.Refresh();
        var hit = tree.HitTest(e.Position);
        var aim = Aim.At(e, hit);
        // A swallowed press still gets a grip, but with no target, so its down, drags, release and
        // click reach nobody.
        var grip = new Grip(aim, doubleClicks.Swallows(aim) ? null : Nearest<IPressHandler>(hit));
        grips.Add(grip);
        if (e.IsMouse)
        {
            HoverMouse(hit, e.Position);
        }
        else
        {
            grip.Hovered = Nearest<IHoverHandler>(hit);
            Send<IHoverHandler>(grip.Hovered, e, static (handler, e) => handler.OnPointerEnter(e));
        }

        Send<IPressHandler>(grip.Target, e, static (handler, e) => handler.OnPointerDown(e));
    }

    public void Move(PointerEvent e)
    {
        foreach (var grip in grips)
        {
            // The button is not compared, so one mouse move shifts the grips of both held buttons.
            if (grip.Pointer.Id == e.Id && grip.Pointer.Position != e.Position)
            {
                grip.Pointer = grip.Pointer with { Position = e.Position };
                grip.HasMoved = true;
            }
        }
    }

    public void Release(PointerEvent e)
    {
        if (GripOf(e) is not { } grip)
        {
            return;
        }

        // A swallowed press has no target, nor has one over no press handler, so neither is noted.
        if (grip.Target is not null)
        {
            doubleClicks.NoteRelease(grip.Aim, e);
        }

        tree.Refresh();
        // Decided before LetGo, because the OnPointerUp handlers it runs may change what lies
        // under the pointer.
        bool isClick = e.IsPrimary && grip.Target == Nearest<IPressHandler>(tree.HitTest(e.Position));
        LetGo(grip);
        if (isClick)
        {
            Send<IPressHandler>(grip.Target, e, static (handler, _) => handler.OnClick());
        }
    }

    public void CancelAll()
    {
        while (grips.Count > 0)
        {
            LetGo(grips[0]);
        }
    }

    /// <summary>Sends one drag a frame however fast the device reports, and follows what has come under the mouse.</summary>
    public void FinishFrame(Vector2 mouse)
    {
        foreach (var grip in grips)
        {
            // HasMoved stays set while the target is not live, so the drag goes out if it comes
            // alive again.
            if (grip.HasMoved && grip.Target is { IsLive: true })
            {
                grip.HasMoved = false;
                Send<IPressHandler>(grip.Target, grip.Pointer, static (handler, e) => handler.OnDrag(e));
            }
        }

        HoverMouse(tree.HitTest(mouse), mouse);
    }

    private static Node? Nearest<T>(Node? node)
        where T : class => (node?.GetAbove<T>() as Component)?.Node;

    private static void Send<T>(Node? node, PointerEvent e, Action<T, PointerEvent> call)
    {
        // The node and its component count are checked afresh at each step, since a handler may
        // destroy the node.
        for (int i = 0; node is { IsDestroyed: false } && i < node.Components.Length; i++)
        {
            if (node.Components[i] is T handler)
            {
                call(handler, e);
            }
        }
    }

    private Grip? GripOf(PointerEvent e) => grips.Find(grip => grip.Pointer.Id == e.Id && grip.Pointer.Button == e.Button);

    private void LetGo(Grip grip)
    {
        // Removed before any handler runs, which also lets the loop in CancelAll end. Hovered is
        // null for the mouse, so its hover outlasts the button.
        grips.Remove(grip);
        Send<IPressHandler>(grip.Target, grip.Pointer, static (handler, e) => handler.OnPointerUp(e));
        Send<IHoverHandler>(grip.Hovered, grip.Pointer, static (handler, e) => handler.OnPointerExit(e));
    }

    private void HoverMouse(Node? hit, Vector2 position)
    {
        var hovered = Nearest<IHoverHandler>(hit);
        if (hovered != underMouse)
        {
            var e = new PointerEvent(PointerEvent.Mouse, position);
            Send<IHoverHandler>(underMouse, e, static (handler, e) => handler.OnPointerExit(e));
            underMouse = hovered;
            Send<IHoverHandler>(hovered, e, static (handler, e) => handler.OnPointerEnter(e));
        }
    }

    /// <summary>A press that has not been released yet.</summary>
    private sealed class Grip(Aim aim, Node? target)
    {
        public Aim Aim { get; } = aim;

        public PointerEvent Pointer { get; set; } = aim.Pointer;

        public Node? Target => target;

        /// <summary>A finger hovers over what it touched for as long as it is down.</summary>
        public Node? Hovered { get; set; }

        public bool HasMoved { get; set; }
    }
}

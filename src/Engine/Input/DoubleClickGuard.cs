namespace Fourfold.Engine;

/// <summary>
/// Makes a double-click do what one click does wherever the first click changes what lies under the pointer:
/// the player cannot have meant the second for something that they have not seen for long enough to aim at.
/// </summary>
/// <remarks>
/// What counts is how long the new sight has been on the screen when the second press comes. Neither moment is known
/// exactly, so both are taken at their bounds from the frames: a press came no earlier than the start of the frame in
/// which it came, and what a click brought up was drawn no later than the start of the frame after the one that took the
/// click. A slow save while the click is handled therefore counts for nothing, and a freeze after the drawing in full.
/// </remarks>
internal sealed class DoubleClickGuard
{
    /// <summary>Seconds that a new sight must have been seen for.</summary>
    private const float Window = 0.3f;

    private const float MouseReach = 20;
    private const float FingerReach = 50;

    private Aim? clicked;
    private long clickFrame;
    private double drawnBy;

    /// <summary>Notes a release on a control. One that ends a drag is no click.</summary>
    public void NoteRelease(Aim press, PointerEvent release)
    {
        if (IsNear(press, release))
        {
            (clicked, clickFrame, drawnBy) = (press, App.Clock.FrameCount, double.PositiveInfinity);
        }
    }

    /// <summary>Called once a frame, when its clock has advanced and before any of its input is handled.</summary>
    public void BeginFrame()
    {
        if (App.Clock.FrameCount == clickFrame + 1)
        {
            drawnBy = App.Clock.WallTime;
        }
    }

    public bool Swallows(Aim press) =>
        clicked is { } click && press.Pointer.Time - drawnBy < Window && IsNear(click, press.Pointer) && press.Sight != click.Sight;

    // Whichever pointer it is: every touch of a finger has an id of its own.
    private static bool IsNear(Aim aim, PointerEvent e) =>
        e.IsPrimary && Vector2.Distance(aim.Pointer.Position, e.Position) <= (e.IsMouse ? MouseReach : FingerReach);
}

/// <summary>A press, and what the player saw beneath it. A graphic that has been hidden and shown again is a new sight.</summary>
internal readonly record struct Aim(PointerEvent Pointer, (Graphic Graphic, int Showings)? Sight)
{
    public static Aim At(PointerEvent e, Node? hit) => new(e, hit?.Get<Graphic>() is { } graphic ? (graphic, graphic.Showings) : null);
}

namespace Fourfold.Engine;

/// <summary>
/// Makes a double-click do what one click does wherever the first click changes what lies under the pointer:
/// the player cannot have meant the second for something that they have not seen yet.
/// </summary>
/// <remarks>
/// The gap is measured between the moments at which the events were reported, in time that a slow frame counts in full:
/// a deliberate click after a stall is no double-click, however little the stall counted for in play. And a second
/// press that came during a slow frame after the first click is dated from before that frame, so it still counts as quick.
/// </remarks>
internal sealed class DoubleClickGuard
{
    /// <summary>Seconds from the first release to the second press.</summary>
    private const float Window = 0.3f;

    private const float MouseReach = 20;
    private const float FingerReach = 50;

    private Aim clicked;
    private double clickTime = double.NegativeInfinity;

    /// <summary>Notes a release on a control. One that ends a drag is no click.</summary>
    public void NoteRelease(Aim press, PointerEvent release)
    {
        if (IsNear(press, release))
        {
            (clicked, clickTime) = (press, release.Time);
        }
    }

    public bool Swallows(Aim press) =>
        press.Pointer.Time - clickTime < Window && IsNear(clicked, press.Pointer) && press.Sight != clicked.Sight;

    // Whichever pointer it is: every touch of a finger has an id of its own.
    private static bool IsNear(Aim aim, PointerEvent e) =>
        e.IsPrimary && Vector2.Distance(aim.Pointer.Position, e.Position) <= (e.IsMouse ? MouseReach : FingerReach);
}

/// <summary>A press, and what the player saw beneath it. A graphic that has been hidden and shown again is a new sight.</summary>
internal readonly record struct Aim(PointerEvent Pointer, (Graphic Graphic, int Showing)? Sight)
{
    public static Aim At(PointerEvent e, Node? hit) => new(e, hit?.Get<Graphic>() is { } graphic ? (graphic, graphic.Showings) : null);
}

/*
 * Turns the primary pointer's position into a direction and moves the handle to match. A press
 * starts the drag and tilts at once, a move updates the tilt, and a release centres it. All three
 * end in Tilt, so the direction and the handle change together.
 */
namespace GamePlayNS;

/// <summary>The on-screen stick.</summary>
public sealed class Joystick : Component, IPressHandler
{
    public required Box handle;
    public float maxRadius = 100;

    /// <summary>Whether the stick is hidden while it is not touched.</summary>
    public bool autoHide;

    /// <summary>At most 1 long; zero when released.</summary>
    public Vector2 inputDirection { get; private set; }

    public float magnitude => inputDirection.Length();

    public bool isDragging { get; private set; }

    public void SetVisible(bool isVisible)
    {
        var group = Node.GetOrAttach<CanvasGroup>();
        group.Alpha = isVisible ? 1 : 0;
        group.CatchesPointer = isVisible;
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (e.IsPrimary)
        {
            SetDragging(true);
            OnDrag(e);
        }
    }

    public void OnDrag(PointerEvent e)
    {
        if (e.IsPrimary)
        {
            // Dividing by the radius gives the rim length 1. With a radius of 100, the local point
            // (30, 40) gives (0.3, 0.4), while (300, 400) gives (3, 4), which is cut to (0.6, 0.8)
            // and puts the handle at (60, 80).
            var direction = Node.ToLocal(e.Position) / maxRadius;
            Tilt(direction.Length() > 1 ? Vector2.Normalize(direction) : direction);
        }
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (e.IsPrimary)
        {
            SetDragging(false);
            Tilt(Vector2.Zero);
        }
    }

    protected override void OnWake() => SetDragging(false);

    private void SetDragging(bool isDown)
    {
        isDragging = isDown;
        if (autoHide)
        {
            SetVisible(isDown);
        }
    }

    private void Tilt(Vector2 direction)
    {
        inputDirection = direction;
        handle.AnchoredPosition = direction * maxRadius;
    }
}

namespace Fourfold.Engine;

/// <summary>Passes primary presses on its node on to whoever a template binds.</summary>
public sealed class PressRelay(Action<PointerEvent> pressed, Action released) : Component, IPressHandler
{
    // Only the pointer that pressed can release, whatever other fingers do meanwhile.
    private long? holder;

    public void OnPointerDown(PointerEvent e)
    {
        if (e.IsPrimary && holder is null)
        {
            holder = e.Id;
            pressed(e);
        }
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (e.IsPrimary && holder == e.Id)
        {
            holder = null;
            released();
        }
    }

    protected override void OnDisable() => holder = null;
}

namespace Fourfold.Engine;

/// <summary>A value from 0 to 1 that is dragged along the width of its rectangle.</summary>
public sealed class Slider(Image fill, Box? knob = null) : Component, IPressHandler
{
    /// <summary>Raised whenever the value changes, by a drag or by code.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field != value)
            {
                field = value;
                ShowValue();
                Changed?.Invoke(value);
            }
        }
    }

    public void OnPointerDown(PointerEvent e) => OnDrag(e);

    public void OnDrag(PointerEvent e)
    {
        if (e.IsPrimary)
        {
            Value = (Node.ToLocal(e.Position).X - Box.Rect.X) / Box.Rect.Width;
        }
    }

    protected override void OnWake() => ShowValue();

    private void ShowValue()
    {
        fill.FillAmount = Value;
        if (knob is not null)
        {
            knob.AnchorMin = knob.AnchorMax = new Vector2(Value, 0.5f);
        }
    }
}

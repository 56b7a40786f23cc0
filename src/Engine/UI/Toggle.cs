namespace Fourfold.Engine;

/// <summary>A switch that a click flips. It starts off.</summary>
public sealed class Toggle(Node checkMark) : Button
{
    /// <summary>Raised whenever the value changes, by a click or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            checkMark.Active = value;
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    }

    protected override void OnWake() => checkMark.Active = IsOn;

    protected override void OnClicked() => IsOn = !IsOn;
}

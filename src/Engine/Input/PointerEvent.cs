namespace Fourfold.Engine;

/// <summary>A finger, or a button of the mouse, at a point of the screen.</summary>
public readonly record struct PointerEvent(long Id, Vector2 Position, PointerButton Button = PointerButton.Primary)
{
    /// <summary>The id of the mouse; any other id is a finger.</summary>
    public const long Mouse = -1;

    /// <summary>
    /// When the host reported it, by <see cref="Clock.WallTime"/>. Before each frame the host reports what came while the
    /// last one ran, so this is when that frame began, however long it then took. The handlers never see it: the drags,
    /// releases and hovers that they are sent carry other moments than their own.
    /// </summary>
    internal double Time { get; init; }

    public bool IsMouse => Id == Mouse;

    public bool IsPrimary => Button == PointerButton.Primary;
}

/// <summary>A finger always counts as the primary button.</summary>
public enum PointerButton
{
    Primary,
    Secondary,
}

/// <summary>Hears the pointer come over its node, or a descendant, and leave again.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent e);

    void OnPointerExit(PointerEvent e);
}

/// <summary>Hears a press on its node, or a descendant. The release goes to whoever got the press, wherever it happens.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent e)
    {
    }

    void OnDrag(PointerEvent e)
    {
    }

    void OnPointerUp(PointerEvent e)
    {
    }

    /// <summary>The primary button was released over the node that it was pressed on.</summary>
    void OnClick()
    {
    }
}

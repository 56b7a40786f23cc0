namespace Fourfold.Engine;

/// <summary>Answers a click on any graphic of its node or below it.</summary>
public class Button : Component, IPressHandler
{
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    void IPressHandler.OnClick()
    {
        if (Interactable && IsLive)
        {
            OnClicked();
            Clicked?.Invoke();
        }
    }

    protected virtual void OnClicked()
    {
    }
}

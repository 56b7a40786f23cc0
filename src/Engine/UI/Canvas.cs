namespace Fourfold.Engine;

/// <summary>Shows the graphics below its node over the world, and lets them catch the pointer.</summary>
public sealed class Canvas : Component
{
    /// <summary>Higher orders are drawn on top. Equal orders are drawn in hierarchy order.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether a nested canvas uses its own order instead of the one above it.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>A canvas that covers the screen, so that positions below it are screen points.</summary>
    public static Canvas FullScreen(string name) =>
        new Box(name) { SizeDelta = Screen.Size, LocalPosition = Screen.Center.WithZ() }.Attach(new Canvas());

    protected override void OnEnable()
    {
        if (Node.Parent?.GetAbove<Canvas>() is null)
        {
            App.Stage.RootCanvases.Add(this);
        }
    }

    protected override void OnDisable() => App.Stage.RootCanvases.Remove(this);
}

/// <summary>Fades everything below its node as one, and can let the pointer pass through it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool CatchesPointer { get; set; } = true;
}

namespace Fourfold.Framework;

/// <summary>The behaviour of a form. A template carries one on its root.</summary>
public abstract class FormScript : Component
{
    /// <summary>The current opening, or the last one.</summary>
    public FormHandle Handle { get; internal set; } = null!;

    /// <summary>Once for each instance, before its first <see cref="OnOpen"/>.</summary>
    protected internal virtual void OnCreate(object? userData)
    {
    }

    /// <summary>The instance has gone back to its pool.</summary>
    protected internal virtual void OnRecycle()
    {
    }

    protected internal virtual void OnOpen(object? userData) => Node.Active = true;

    protected internal virtual void OnClose() => Node.Active = false;

    /// <summary>A paused form is hidden and gets no updates.</summary>
    protected internal virtual void OnPause() => Node.Active = false;

    protected internal virtual void OnResume() => Node.Active = true;

    protected internal virtual void OnCover()
    {
    }

    protected internal virtual void OnReveal()
    {
    }

    /// <summary>Every frame while open and not paused.</summary>
    protected internal virtual void OnUpdate(float elapsed, float realElapsed)
    {
    }

    protected internal virtual void OnDepthChanged(int groupDepth, int depthInGroup)
    {
    }
}

namespace Fourfold.Framework;

/// <summary>The behaviour of an entity. A template carries one on its root.</summary>
public abstract class EntityScript : Component
{
    /// <summary>The current showing, or the last one.</summary>
    public EntityHandle Handle { get; internal set; } = null!;

    public bool IsShown => Handle is { IsShown: true };

    /// <summary>Once for each object, before its first <see cref="OnShow"/>.</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>The object has gone back to its pool.</summary>
    protected internal virtual void OnRecycle()
    {
    }

    protected internal virtual void OnShow(object? userData)
    {
    }

    protected internal virtual void OnHide()
    {
    }

    protected internal virtual void OnChildAttached(EntityScript child, object? userData)
    {
    }

    protected internal virtual void OnChildDetached(EntityScript child)
    {
    }

    protected internal virtual void OnAttachedTo(EntityScript owner, object? userData)
    {
    }

    protected internal virtual void OnDetachedFrom(EntityScript owner)
    {
    }

    /// <summary>Every frame while shown.</summary>
    protected internal virtual void OnUpdate(float elapsed, float realElapsed)
    {
    }
}

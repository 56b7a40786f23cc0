namespace Fourfold.Engine;

/// <summary>A component that sizes or places rectangles. Layouts run every frame, parents first, so none is ever out of date.</summary>
public abstract class Layout : Component
{
    protected internal abstract void Apply();
}

/// <summary>A component whose content has a size of its own.</summary>
public interface IHasPreferredSize
{
    Vector2 PreferredSize { get; }

    /// <summary>The least room that the content can do with.</summary>
    Vector2 MinSize => Vector2.Zero;
}

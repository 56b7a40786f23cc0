namespace Fourfold.Engine;

/// <summary>What a <see cref="SizeFitter"/> makes of one axis.</summary>
public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}

/// <summary>Sizes its rectangle to the content on the same node. Attach it before a <see cref="StackLayout"/>.</summary>
public class SizeFitter : Layout
{
    public FitMode Horizontal { get; init; }

    public FitMode Vertical { get; init; }

    protected internal override void Apply()
    {
        if (Node.Get<IHasPreferredSize>() is { } content)
        {
            // The width comes first: how high a text is depends on it.
            Fit(content, 0, Horizontal);
            Fit(content, 1, Vertical);
        }
    }

    /// <summary>The size that an axis (0 for width, 1 for height) gets when its content asks for <paramref name="wanted"/>.</summary>
    protected virtual float Limit(int axis, float wanted) => wanted;

    private void Fit(IHasPreferredSize content, int axis, FitMode mode)
    {
        if (mode != FitMode.Unconstrained)
        {
            var wanted = mode == FitMode.MinSize ? content.MinSize : content.PreferredSize;
            Box.Size = Box.Size.WithElement(axis, Limit(axis, wanted[axis]));
        }
    }
}

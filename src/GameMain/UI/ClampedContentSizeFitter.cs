namespace GamePlayNS;

/// <summary>A size fitter with a largest size. A negative maximum is none.</summary>
public sealed class ClampedContentSizeFitter : SizeFitter
{
    public float maxWdith { get; set; } = -1;

    public float maxHeight { get; set; } = -1;

    public Box rectTransform => Box;

    protected override float Limit(int axis, float wanted) =>
        (axis == 0 ? maxWdith : maxHeight) is >= 0 and var max ? Math.Min(wanted, max) : wanted;
}

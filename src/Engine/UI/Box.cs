namespace Fourfold.Engine;

/// <summary>A node with a rectangle that is anchored in its parent's.</summary>
public sealed class Box(string name) : Node(name)
{
    /// <summary>The lower corner of the anchored share of the parent; equal to <see cref="AnchorMax"/> for a point.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Align.Center;

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Align.Center;

    /// <summary>The point of the rectangle that the node's position stands for.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Align.Center;

    /// <summary>How much larger the rectangle is than its anchored share of the parent.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Offset.XY();
        set => Offset = value.WithZ();
    }

    public Vector2 Size
    {
        get => SizeDelta + AnchoredSize;
        set => SizeDelta = value - AnchoredSize;
    }

    /// <summary>The rectangle in the node's own frame.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    protected override Vector2 Origin =>
        Parent is Box parent ? (AnchorMin + (AnchorMax - AnchorMin) * Pivot - parent.Pivot) * parent.Size : Vector2.Zero;

    private Vector2 AnchoredSize => AnchorMin != AnchorMax && Parent is Box parent ? (AnchorMax - AnchorMin) * parent.Size : Vector2.Zero;

    /// <summary>Makes the rectangle cover its parent's, less a margin on every side.</summary>
    public Box Stretch(float margin = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        AnchoredPosition = Vector2.Zero;
        SizeDelta = new Vector2(-2 * margin);
        return this;
    }

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToWorld, out var toLocal) && Rect.Contains(Vector2.Transform(screenPoint, toLocal));

    private void Reshape(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            InvalidatePlace();
        }
    }
}

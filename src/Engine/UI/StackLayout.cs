namespace Fourfold.Engine;

/// <summary>Stacks its node's active children from the top, each as wide as the stack and as high as it prefers.</summary>
public sealed class StackLayout : Layout, IHasPreferredSize
{
    public Vector2 Padding { get; init; }

    public float Spacing { get; init; }

    public Vector2 PreferredSize => new(Box.Size.X, Arrange(Box.Size.X, 1) + 2 * Padding.Y);

    public Vector2 MinSize => 2 * Padding;

    protected internal override void Apply()
    {
        // Given less room than the rows need, the stack draws them all smaller rather than spill over.
        var room = Box.Size;
        float needed = Arrange(room.X, 1);
        float available = room.Y - 2 * Padding.Y;
        if (needed > available + 0.01f && available > 0)
        {
            Arrange(room.X, available / needed);
        }
    }

    /// <summary>Places the rows at that scale and returns their height before scaling.</summary>
    private float Arrange(float width, float scale)
    {
        float top = 0;
        foreach (var child in Node.ChildList)
        {
            if (child is Box { Active: true } row)
            {
                row.AnchorMin = row.AnchorMax = row.Pivot = Align.Top;
                row.Size = row.Size with { X = (width - 2 * Padding.X) / scale };
                if (scale == 1 && row.Get<IHasPreferredSize>() is { } content)
                {
                    row.Size = row.Size with { Y = content.PreferredSize.Y };
                }

                row.LocalScale = new Vector2(scale);
                row.AnchoredPosition = new Vector2(0, -Padding.Y - top * scale);
                top += row.Size.Y + Spacing;
            }
        }

        return Math.Max(0, top - Spacing);
    }
}

namespace Fourfold.Engine;

/// <summary>Text in a rectangle. It shrinks until it fits, so that no layout depends on one font's metrics.</summary>
public sealed class Label : Graphic, IText, IHasPreferredSize
{
    private const float SmallestShare = 0.4f;
    private const float Tolerance = 0.01f;

    private readonly TextBlock shown = new();
    private TextBlock? natural;
    private (string? Text, Vector2 Room) fittedFor;

    public string Text { get; set; } = "";

    /// <summary>The height of an em while the text fits.</summary>
    public float FontSize { get; init; } = 30;

    public Vector2 Alignment { get; set; } = Align.Center;

    public bool Wraps { get; set; }

    public bool HasShadow { get; set; }

    /// <summary>The text as it is shown now.</summary>
    public TextBlock Fitted
    {
        get
        {
            var room = Box.Size;
            if (fittedFor != (Text, room))
            {
                fittedFor = (Text, room);
                Fit(room);
            }

            return shown;
        }
    }

    public Vector2 PreferredSize
    {
        get
        {
            natural ??= new TextBlock();
            natural.Arrange(Text, FontSize, WrapWidth(Box.Size));
            return natural.Size;
        }
    }

    internal override void Paint(DrawList list, Color color) => Fitted.Paint(list, Node.ToWorld, Box.Rect, Alignment, color, HasShadow);

    private float WrapWidth(Vector2 room) => Wraps ? room.X : float.PositiveInfinity;

    private void Fit(Vector2 room)
    {
        float size = FontSize;
        do
        {
            shown.Arrange(Text, size--, WrapWidth(room));
        }
        while (size >= FontSize * SmallestShare && Vector2.GreaterThanAny(shown.Size, room + new Vector2(Tolerance)));
    }
}

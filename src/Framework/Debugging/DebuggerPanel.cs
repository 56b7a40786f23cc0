namespace Fourfold.Framework;

/// <summary>The rows of a debugger window, from the top. Dragging scrolls them when they are higher than the screen.</summary>
public sealed class DebuggerPanel(Sprite plainSprite) : Component, IPressHandler
{
    private const float Width = 640;
    private const float Gap = 6;
    private const float FontSize = 20;

    private float grabbedAt;

    /// <summary>How far the rows have been pulled up.</summary>
    public float ScrollPosition
    {
        get => Box.AnchoredPosition.Y;
        set => Box.AnchoredPosition = new Vector2(0, Math.Clamp(value, 0, Math.Max(0, Box.Size.Y - Screen.Height)));
    }

    /// <summary>A heading in a box. The game's only face is bold, so bold marks are just dropped.</summary>
    public void Title(string text) => AddCell(text.Replace("<b>", "").Replace("</b>", ""), AddRow(36), Color.Hex(0x202020));

    public void ButtonRow(float height, params (string Text, Action Click)[] buttons)
    {
        var row = AddRow(height);
        float step = (row.Width + Gap) / buttons.Length;
        foreach (var (index, (text, click)) in buttons.Index())
        {
            AddCell(text, row with { X = row.X + index * step, Width = step - Gap }, Color.Hex(0x484848)).Attach(new Button()).Clicked += click;
        }
    }

    void IPressHandler.OnPointerDown(PointerEvent e) => grabbedAt = e.Position.Y - ScrollPosition;

    void IPressHandler.OnDrag(PointerEvent e) => ScrollPosition = e.Position.Y - grabbedAt;

    protected override void OnWake() => Node.Attach(new Image { Sprite = plainSprite, Color = Color.Hex(0x101010), CatchesPointer = true });

    /// <summary>Grows the panel and returns the new row, with y counted down from the top.</summary>
    private Rect AddRow(float height)
    {
        var row = new Rect(Gap, Math.Max(Gap, Box.Size.Y), Width - 2 * Gap, height);
        Box.Size = new Vector2(Width, row.YMax + Gap);
        return row;
    }

    private Box AddCell(string text, Rect area, Color color)
    {
        var cell = Node.Add(new Box(text) { AnchorMin = Align.TopLeft, AnchorMax = Align.TopLeft, Pivot = Align.TopLeft });
        cell.Size = area.Size;
        cell.AnchoredPosition = new Vector2(area.X, -area.Y);
        cell.Attach(new Image { Sprite = plainSprite, Color = color, CatchesPointer = true });
        cell.Add(new Box("Text").Stretch()).Attach(new Label { Text = text, FontSize = FontSize });
        return cell;
    }
}

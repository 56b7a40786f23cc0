/*
 * Turns a string into positioned lines and draws them. Arrange fills a list of characters with
 * scaled advances, then cuts it into lines, which are index ranges into that list, and sums up the
 * block's size. Paint only reads this state, so Arrange has to come first, and a changed text
 * shows only after another call.
 */
namespace Fourfold.Engine;

/// <summary>A text broken into lines. It is arranged again only when the text, size or width changes.</summary>
public sealed class TextBlock
{
    private const float LineHeight = 1.3f;
    /// <summary>
    /// Ems from the top of a line down to its baseline.
    /// </summary>
    private const float Baseline = 1.02f;

    private readonly List<(int CodePoint, float Advance)> characters = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private (string? Text, float FontSize, float MaxWidth) arrangedFor;

    public Vector2 Size { get; private set; }

    public float FontSize => arrangedFor.FontSize;

    /// <summary>The lines as they are shown.</summary>
    public IEnumerable<string> Lines => lines.Select(line => TextOf(line.Start, line.End));

    /// <summary>Wraps at <paramref name="maxWidth"/>. A word that is wider than that sticks out.</summary>
    public void Arrange(string text, float fontSize, float maxWidth)
    {
        if (arrangedFor == (text, fontSize, maxWidth))
        {
            return;
        }

        // Must be set before any line is added, because AddLine reads the font size from here.
        arrangedFor = (text, fontSize, maxWidth);
        characters.Clear();
        foreach (var rune in text.EnumerateRunes())
        {
            characters.Add((rune.Value, rune.Value == '\n' ? 0 : App.Platform.Font.Advance(rune.Value) * fontSize));
        }

        lines.Clear();
        Size = Vector2.Zero;
        // EndOfLine returns more than start each time, so the loop ends. Empty text gives no lines
        // and a zero size, and a final newline adds no empty line.
        for (int start = 0; start < characters.Count;)
        {
            int end = EndOfLine(start, maxWidth);
            AddLine(start, end);
            start = end;
        }
    }

    internal void Paint(DrawList list, in Matrix3x2 toScreen, Rect area, Vector2 align, Color color, bool hasShadow)
    {
        // Glyphs are rasterized at the size they are shown at and put on whole pixels, which keeps text sharp.
        int pixelSize = Math.Max(1, (int)MathF.Round(FontSize * toScreen[0].Length() * list.PixelScale));
        // Y points up, so this starts at the block's top edge. One line at size 10 is 13 high;
        // centred in a height of 33 from 0, its top is at 23 and its baseline at 12.8.
        float baseline = area.Y + (area.Height - Size.Y) * align.Y + Size.Y - Baseline * FontSize;
        foreach (var (start, end, width) in lines)
        {
            var pen = new Vector2(area.X + (area.Width - width) * align.X, baseline);
            list.Marks?.Line(TextOf(start, end), pixelSize, list.QuadCount);
            for (int i = start; i < end; i++)
            {
                list.Add(list.Atlas.Place(characters[i].CodePoint, pixelSize, hasShadow), Vector2.Transform(pen, toScreen), color);
                pen.X += characters[i].Advance;
            }

            baseline -= LineHeight * FontSize;
        }
    }

    private string TextOf(int start, int end) => string.Concat(characters[start..end].Select(c => char.ConvertFromUtf32(c.CodePoint)));

    private int EndOfLine(int start, float maxWidth)
    {
        float width = 0;
        int lastBreak = start;
        for (int i = start; i < characters.Count; i++)
        {
            var (codePoint, advance) = characters[i];
            if (codePoint == '\n')
            {
                return i + 1;
            }

            // A break at the line's own start would make no progress, hence i > start.
            if (i > start && float.IsFinite(maxWidth) && LineBreaks.IsAllowedBetween(characters[i - 1].CodePoint, codePoint))
            {
                lastBreak = i;
            }

            width += advance;
            // Spaces may pass the edge, since AddLine trims them. With letters 2 wide, spaces 1
            // and a limit of 8, "aaa bbb" reaches 9 at the first b and breaks before it.
            if (width > maxWidth && lastBreak > start && !LineBreaks.IsSpace(codePoint))
            {
                return lastBreak;
            }
        }

        return characters.Count;
    }

    private void AddLine(int start, int end)
    {
        // A line of blanks only becomes empty but still takes up its height.
        while (end > start && (characters[end - 1].CodePoint == '\n' || LineBreaks.IsSpace(characters[end - 1].CodePoint)))
        {
            end--;
        }

        float width = 0;
        for (int i = start; i < end; i++)
        {
            width += characters[i].Advance;
        }

        lines.Add((start, end, width));
        Size = new Vector2(Math.Max(Size.X, width), lines.Count * LineHeight * FontSize);
    }
}

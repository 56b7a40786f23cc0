namespace Fourfold.Engine;

/// <summary>
/// What drawing a frame leaves behind besides its quads: which node drew the quads that follow, and which picture or line of text
/// each run of them shows. Drawing leaves marks only while a set of them is on the draw list: frames that nobody reads cost nothing more.
/// </summary>
public sealed class DrawMarks
{
    private readonly List<DrawMark> marks = [];

    /// <summary>The last frame's marks, in drawing order, which is back to front.</summary>
    public IReadOnlyList<DrawMark> All => marks;

    internal void Clear() => marks.Clear();

    internal void Graphic(Node node, int firstQuad) => marks.Add(new DrawMark(DrawMarkKind.Graphic, firstQuad, node.Name, DrawList.Whole, 0));

    internal void Picture(Picture picture, Rect share, int quad) => marks.Add(new DrawMark(DrawMarkKind.Picture, quad, picture.Path, share, 0));

    internal void Line(string text, int pixelSize, int firstQuad) => marks.Add(new DrawMark(DrawMarkKind.Line, firstQuad, text, DrawList.Whole, pixelSize));
}

public enum DrawMarkKind
{
    /// <summary>The quads up to the next graphic's mark are drawn by the node that <see cref="DrawMark.Name"/> names.</summary>
    Graphic,

    /// <summary>One quad shows a share of the picture whose file <see cref="DrawMark.Name"/> gives.</summary>
    Picture,

    /// <summary>The glyphs up to the next mark are one line of the text that <see cref="DrawMark.Name"/> holds.</summary>
    Line,
}

/// <summary>One mark: what the quads from <see cref="FirstQuad"/> on show.</summary>
/// <param name="Share">The part of a picture that its quad shows, in shares of its width and height.</param>
/// <param name="PixelSize">The size of a line's glyphs, in pixels.</param>
public readonly record struct DrawMark(DrawMarkKind Kind, int FirstQuad, string Name, Rect Share, int PixelSize);

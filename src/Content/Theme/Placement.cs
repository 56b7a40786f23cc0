namespace Fourfold.Content;

/// <summary>Says where the pieces of a layout go, and how large they are.</summary>
public static class Placement
{
    /// <summary>Puts the centre at an offset from a point of the parent; see <see cref="Align"/>.</summary>
    public static Box At(this Box box, Vector2 anchor, float x = 0, float y = 0)
    {
        var size = box.SizeDelta;
        box.AnchorMin = box.AnchorMax = anchor;
        box.SizeDelta = size;
        box.AnchoredPosition = new Vector2(x, y);
        return box;
    }

    public static Box Sized(this Box box, float width, float height)
    {
        box.Size = new Vector2(width, height);
        return box;
    }

    public static T At<T>(this T piece, Vector2 anchor, float x = 0, float y = 0)
        where T : Component => piece.With(box => box.At(anchor, x, y));

    public static T Sized<T>(this T piece, float width, float height)
        where T : Component => piece.With(box => box.Sized(width, height));

    /// <summary>Covers the parent, less a margin.</summary>
    public static T Filling<T>(this T piece, float margin = 0)
        where T : Component => piece.With(box => box.Stretch(margin));

    public static T Hidden<T>(this T piece)
        where T : Component
    {
        piece.Node.Active = false;
        return piece;
    }

    private static T With<T>(this T piece, Action<Box> change)
        where T : Component
    {
        change(piece.Box);
        return piece;
    }
}

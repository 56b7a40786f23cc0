namespace Fourfold.Content;

/// <summary>The themed pictures and texts that layouts are made of. Each is added to the box that it is called on.</summary>
public static class Pieces
{
    /// <summary>The root of a form, as large as the screen.</summary>
    public static Box Page(string name) => new(name) { SizeDelta = Screen.Size };

    /// <summary>An empty box that covers its parent until it is placed.</summary>
    public static Box Group(this Node parent, string name) => parent.Add(new Box(name).Stretch());

    /// <summary>A sprite at its natural size.</summary>
    public static Image Picture(this Node parent, Sprite sprite, Color? tint = null) =>
        parent.Add(new Box(Path.GetFileNameWithoutExtension(sprite.Picture.Path)) { SizeDelta = sprite.Size })
            .Attach(new Image { Sprite = sprite, Color = tint ?? Color.White });

    public static Image Picture(this Node parent, string interfaceSprite, Color? tint = null) =>
        parent.Picture(Art.Interface(interfaceSprite), tint);

    /// <summary>Darkens what lies beneath, and keeps the pointer from it.</summary>
    public static Image Shade(this Node parent, float opacity)
    {
        var shade = parent.Picture("White", Palette.Night.Faded(opacity)).Filling();
        shade.Node.Name = "Shade";
        shade.CatchesPointer = true;
        return shade;
    }

    /// <summary>Hides all that lies beneath a page, which then costs nothing to draw.</summary>
    public static Image Cover(this Box page)
    {
        var cover = page.Shade(1);
        cover.CoversScreen = true;
        return cover;
    }

    /// <summary>A text that code fills in.</summary>
    public static Label Text(this Node parent, float fontSize, Color? color = null, Vector2? align = null) =>
        parent.Add(new Box("Text")).Attach(new Label { FontSize = fontSize, Color = color ?? Palette.Text, Alignment = align ?? Align.Center });

    /// <summary>A text from the localization table.</summary>
    public static Label Text(this Node parent, string key, float fontSize, Color? color = null, Vector2? align = null)
    {
        var label = parent.Text(fontSize, color, align);
        label.Node.Name = key;
        label.Node.Attach(new LocalizationTag { Localization = key });
        return label;
    }

    public static Label Wrapping(this Label label)
    {
        label.Wraps = true;
        return label;
    }

    public static Label Shadowed(this Label label)
    {
        label.HasShadow = true;
        return label;
    }

    /// <summary>A trough with a coloured fill. The fill is returned; its parent is the whole bar.</summary>
    public static Image Bar(this Box trough, Color color)
    {
        trough.Attach(new Image { Sprite = Art.Interface("BarBack") });
        return trough.Picture("BarFill", color).Filling(4);
    }
}

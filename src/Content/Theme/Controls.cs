namespace Fourfold.Content;

/// <summary>The themed controls. Each answers hover and press, and clicks audibly.</summary>
public static class Controls
{
    // The face of a button sits above its lip.
    private const float FaceRise = 4;

    /// <summary>A button with nothing on its face yet.</summary>
    public static Button Button(this Node parent, string name, Color color, UISound sound = UISound.Click) =>
        parent.Picture("Button", color).Pressable(name, new Button(), sound);

    /// <summary>A button with a caption and, left of it, an icon if one is named.</summary>
    public static Button Button(this Node parent, string name, Color color, string key, string? icon = null, UISound sound = UISound.Click)
    {
        var button = parent.Button(name, color, sound);
        button.Caption(color, icon).Node.Attach(new LocalizationTag { Localization = key });
        return button;
    }

    public static Button IconButton(this Node parent, string name, string icon)
    {
        var button = parent.Button(name, Palette.Raised).Sized(88, 88);
        button.Node.Picture(icon).At(Align.Center, 0, FaceRise);
        return button;
    }

    /// <summary>Puts a caption, and perhaps an icon, on a button of that colour.</summary>
    public static Label Caption(this Button button, Color buttonColor, string? icon = null)
    {
        var ink = buttonColor == Palette.Raised ? Palette.Text : Palette.Outline;
        float iconRoom = icon is null ? 0 : 52;
        if (icon is not null)
        {
            button.Node.Picture(icon, ink).At(Align.Left, 48, FaceRise).Sized(42, 42);
        }

        var caption = button.Node.Text(34, ink).Filling();
        caption.Box.SizeDelta = new Vector2(-40 - iconRoom, -16);
        caption.Box.AnchoredPosition = new Vector2(iconRoom / 2, FaceRise);
        return caption;
    }

    public static Toggle Toggle(this Node parent, string name)
    {
        var box = parent.Picture("CheckBox").Sized(64, 64);
        return box.Pressable(name, new Toggle(box.Node.Picture("Check").Filling().Node), UISound.Click);
    }

    public static Slider Slider(this Node parent, string name)
    {
        var area = parent.Group(name);
        area.Attach(new Image { CatchesPointer = true });
        var track = area.Group("Track");
        (track.AnchorMin, track.AnchorMax, track.SizeDelta) = (Align.Left, Align.Right, new Vector2(0, 28));
        return area.Attach(new Slider(track.Bar(Palette.Hero), area.Picture("Knob").Box));
    }

    public static Dropdown Dropdown(this Node parent, string name)
    {
        var face = parent.Picture("Button", Palette.Raised);
        var caption = face.Node.Text(32).Filling(16);
        face.Node.Picture("IconDown").At(Align.Right, -40, FaceRise).Sized(32, 32);

        // Above the rest of the form, with a backdrop that folds the list when the player clicks beside it.
        var popup = face.Node.Group("Options");
        popup.Attach(new Canvas { OverrideSorting = true, SortingOrder = 10 });
        var beside = popup.Shade(0).Filling(-Screen.Width).Node.Attach(new Button());
        beside.Node.Attach(new CommonButton());
        var list = popup.Picture("Panel").Box;
        (list.AnchorMin, list.AnchorMax, list.Pivot, list.SizeDelta) = (Align.BottomLeft, Align.BottomRight, Align.Top, Vector2.Zero);
        list.Attach(new SizeFitter { Vertical = FitMode.PreferredSize });
        list.Attach(new StackLayout { Padding = new Vector2(14), Spacing = 6 });

        var dropdown = face.Pressable(name, new Dropdown(caption, popup, AddOption), UISound.Click);
        beside.Clicked += dropdown.Fold;
        return dropdown;

        Button AddOption(string text)
        {
            var option = list.Button(text, Palette.Raised).Sized(0, 76);
            option.Caption(Palette.Raised).Text = text;
            return option;
        }
    }

    /// <summary>Makes a picture the face of a control.</summary>
    public static T Pressable<T>(this Image face, string name, T control, UISound sound)
        where T : Button
    {
        face.CatchesPointer = true;
        face.Node.Name = name;
        face.Node.Attach(new CommonButton()).m_OnClick += () => face.Node.Play(sound);
        return face.Node.Attach(control);
    }

    /// <summary>Plays a sound through the form that the node is on.</summary>
    public static void Play(this Node node, UISound sound) => node.GetAbove<GuiForm>()?.PlayUISound((int)sound);
}

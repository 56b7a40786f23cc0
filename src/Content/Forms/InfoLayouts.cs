/*
 * Builds the cards that describe a unit, for the equip screen and its sandbox twin. Holder marks a
 * point on the page, and Panel hangs a hidden card from it that stacks its children and grows with
 * them up to MaxHeight. Description and Row supply the content. Equip and Solider join these
 * pieces and hand them to the component that fills them in.
 */
using static Fourfold.Engine.Align;

namespace Fourfold.Content;

/// <summary>The panels that describe the held unit. They hang from the top left of the screen, as long as their content.</summary>
public static class InfoLayouts
{
    private const float Width = 552;

    /// <summary>Enough for a soldier with a different unit on every touching cell; the panel then reaches into the stand-by area.</summary>
    private const float MaxHeight = 780;

    public static void Equip(Box page, Node rotateButton)
    {
        var holder = Holder(page, "EquipInfo");
        var info = Description(holder);
        var frame = info.Node.Get<Image>()!;
        // Name and frame share one colour, taken from the held unit. With no unit held, Palette.Of
        // is given null, so it has to keep accepting that.
        info.Node.Attach(new Follow(() => info.name.Color = frame.Color = Palette.Of(EquipFormManager.Instance.CurUnitEntity?.UnitData)));
        holder.Attach(new EquipInfo { panelRoot = holder, info = info, rotateGO = rotateButton });
    }

    public static void Solider(Box page, Node rotateButton)
    {
        var holder = Holder(page, "SoliderInfo");
        var panel = Panel(holder, Palette.Solider);
        // The name is created first and so heads the stack. Both root and itemRoot are the panel
        // itself, which puts the rows in the same stack below the name.
        holder.Attach(new SoliderInfo
        {
            root = panel,
            itemRoot = panel,
            soliderName = panel.Text(40, Palette.Solider),
            atrbItemGO = Node.Template(panel, () => Row(Palette.Text)),
            equipItemGO = Node.Template(panel, () => Row(Palette.Gold)),
            rotateGO = rotateButton,
        });
    }

    /// <summary>Stands where the panels put themselves.</summary>
    public static Box Holder(Box page, string name) =>
        page.Add(new Box(name)).At(BottomLeft, InfoPanel.ScreenPosition.X, InfoPanel.ScreenPosition.Y);

    public static Info Description(Box holder)
    {
        var panel = Panel(holder, Palette.Atrb, spacing: 12);
        return panel.Attach(new Info { name = panel.Text(40).Wrapping(), desc = panel.Text(28, align: TopLeft).Wrapping() });
    }

    public static Box Panel(Box holder, Color color, float spacing = 0)
    {
        // The height starts at 0 because the fitter below sets it from the content.
        var panel = holder.Picture("Card", color).Hidden().Sized(Width, 0).At(Center, 10, 242).Box;
        // With the pivot at the top, the upper edge stays put while the height changes, so the
        // card grows downwards only.
        panel.Pivot = Top;
        panel.Attach(new ClampedContentSizeFitter { Vertical = FitMode.PreferredSize, maxHeight = MaxHeight });
        panel.Attach(new StackLayout { Padding = new Vector2(40, 30), Spacing = spacing });
        return panel;
    }

    public static Item Row(Color color)
    {
        var row = new Box("Row").Sized(0, 38);
        var key = row.Text(27, color, Left).Filling();
        var value = row.Text(27, color, Right).Filling();
        // Both labels fill the row at first. Moving the key's right anchor and the value's left
        // anchor to the middle gives each of them one half.
        key.Box.AnchorMax = Top;
        value.Box.AnchorMin = Bottom;
        return row.Attach(new Item { key = key, value = value });
    }
}

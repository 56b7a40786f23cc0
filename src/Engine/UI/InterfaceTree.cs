/*
 * Flattens the node trees under the root canvases into one list, sorted from back to front.
 * Refresh rebuilds it, running layouts and passing order, fading and pointer rules down on the
 * way. Paint then reads the list forwards and HitTest backwards, so both see the tree as of the
 * last Refresh.
 */
namespace Fourfold.Engine;

/// <summary>Lays out what is under the canvases and keeps its graphics in drawing order, for painting and hit tests.</summary>
public sealed class InterfaceTree
{
    private readonly List<Entry> entries = [];

    internal bool HidesWorld => TopmostCover >= 0;

    /// <summary>
    /// The index is -1 without a cover. A cover that a group fades below full alpha does not count.
    /// </summary>
    private int TopmostCover => entries.FindLastIndex(static entry => entry.Graphic.CoversScreen && entry.Color.A >= 1);

    /// <summary>The node whose graphic catches the pointer at that point of the screen.</summary>
    public Node? HitTest(Vector2 screenPoint)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var (graphic, style) = entries[i];
            // The list may be older than the tree, so a graphic that has since gone out of life is
            // passed over here.
            if (style.CatchesPointer && graphic is { CatchesPointer: true, IsLive: true } && graphic.Box.Contains(screenPoint))
            {
                return graphic.Node;
            }
        }

        return null;
    }

    internal void Refresh()
    {
        entries.Clear();
        // A layout must not add or remove root canvases, as changing this list during the loop
        // throws.
        foreach (var canvas in App.Stage.RootCanvases)
        {
            Visit(canvas.Node, new Style(canvas.SortingOrder, 1, true));
        }
    }

    internal void Paint(DrawList list)
    {
        for (int i = Math.Max(0, TopmostCover); i < entries.Count; i++)
        {
            if (entries[i].Color is { A: > 0 } color)
            {
                list.Marks?.Graphic(entries[i].Graphic.Node, list.QuadCount);
                entries[i].Graphic.Paint(list, color);
            }
        }
    }

    private void Visit(Node node, Style style)
    {
        // The whole loop runs before the node's graphic is inserted, so a group affects it even
        // when attached after it. Layouts run before the children are visited, which lets those
        // build on the new rectangle.
        foreach (var component in node.Components)
        {
            switch (component)
            {
                case { IsLive: false }:
                    break;
                case Canvas { OverrideSorting: true } canvas:
                    style = style with { Order = canvas.SortingOrder };
                    break;
                case CanvasGroup group:
                    // Nested groups multiply: 0.5 inside 0.5 gives 0.25.
                    style = new Style(style.Order, style.Alpha * group.Alpha, style.CatchesPointer && group.CatchesPointer);
                    break;
                case Layout layout:
                    layout.Apply();
                    break;
            }
        }

        if (node.Get<Graphic>() is { IsLive: true } graphic)
        {
            // The lift applies to this graphic alone; children inherit the style without it.
            Insert(new Entry(graphic, style with { Order = style.Order + graphic.Lift }));
        }

        foreach (var child in node.ChildList)
        {
            if (child.Active)
            {
                Visit(child, style);
            }
        }
    }

    // Entries nearly always arrive in order already, and equal orders must keep theirs.
    private void Insert(Entry entry)
    {
        int index = entries.Count;
        // Stops at an equal order, so a new 0 among 0, 0, 5 lands just before the 5.
        while (index > 0 && entries[index - 1].Style.Order > entry.Style.Order)
        {
            index--;
        }

        entries.Insert(index, entry);
    }

    /// <summary>What a node inherits from the canvases and groups above it.</summary>
    private readonly record struct Style(int Order, float Alpha, bool CatchesPointer);

    private readonly record struct Entry(Graphic Graphic, Style Style)
    {
        /// <summary>
        /// Worked out at each reading, so a colour set after Refresh still takes effect.
        /// </summary>
        public Color Color => Graphic.Color.Faded(Style.Alpha);
    }
}

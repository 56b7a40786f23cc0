namespace Fourfold.Engine;

/// <summary>Something that the camera sees.</summary>
public abstract class WorldGraphic : Component
{
    private int slot;

    /// <summary>Higher orders are drawn on top; within one order, what stands lower on the screen is in front.</summary>
    public short Order { get; init; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The height that sorts this graphic. Parts that bob name their steady parent, so that they don't flicker.</summary>
    public Node? SortsWith { get; init; }

    internal abstract void Paint(DrawList list, in Matrix3x2 worldToScreen);

    protected override void OnEnable()
    {
        slot = App.Stage.WorldGraphics.Count;
        App.Stage.WorldGraphics.Add(this);
    }

    protected override void OnDisable()
    {
        var all = App.Stage.WorldGraphics;
        all[slot] = all[^1];
        all[slot].slot = slot;
        all.RemoveAt(all.Count - 1);
    }
}

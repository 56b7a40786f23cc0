namespace Fourfold.Engine;

/// <summary>Something drawn over the rectangle of its <see cref="Box"/>. A node has at most one.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the rectangle stops the pointer, even where nothing is visible.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Added to the canvas's sorting order, to draw this above graphics that come later in the hierarchy.</summary>
    public int Lift { get; set; }

    /// <summary>
    /// A promise that this fills the screen and has no holes, so that nothing beneath it is drawn while its colour is opaque.
    /// </summary>
    public bool CoversScreen { get; set; }

    /// <summary>How many times it has come into view.</summary>
    internal int Showings { get; private set; }

    internal abstract void Paint(DrawList list, Color color);

    protected override void OnEnable() => Showings++;
}

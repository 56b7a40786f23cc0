namespace Fourfold.Engine;

/// <summary>A sprite in the world at its natural size, centred on its node.</summary>
public sealed class SpriteView(Sprite sprite) : WorldGraphic
{
    public Sprite Sprite { get; set; } = sprite;

    internal override void Paint(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (Color.A > 0)
        {
            var size = Sprite.Size / Screen.WorldScale;
            list.Add(Sprite.Picture, Node.ToWorld * worldToScreen, new Rect(-size / 2, size), DrawList.Whole, Color);
        }
    }
}

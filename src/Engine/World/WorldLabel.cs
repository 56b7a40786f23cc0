namespace Fourfold.Engine;

/// <summary>Text in the world, centred on its node, with a dark shadow so that it reads on any ground.</summary>
public sealed class WorldLabel : WorldGraphic, IText
{
    public string Text { get; set; } = "";

    /// <summary>The height of an em in canvas units.</summary>
    public float FontSize { get; init; } = 30;

    internal override void Paint(DrawList list, in Matrix3x2 worldToScreen)
    {
        var block = list.SharedText;
        block.Arrange(Text, FontSize, float.PositiveInfinity);
        var toScreen = Matrix3x2.CreateScale(1 / Screen.WorldScale) * Node.ToWorld * worldToScreen;
        block.Paint(list, toScreen, default, Align.Center, Color, hasShadow: true);
    }
}

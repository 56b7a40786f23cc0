/*
 * Draws a sprite as a grid of up to three by three pieces, so that its border keeps its width
 * while the middle stretches. Paint pairs edges in the node's own frame with the matching shares
 * of the picture, and cuts the columns off where the fill ends.
 */
namespace Fourfold.Engine;

/// <summary>A sprite stretched over a rectangle; in nine slices when the sprite has a border.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The share of the image that is shown, from its left edge.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    internal override void Paint(DrawList list, Color color)
    {
        if (Sprite is null)
        {
            return;
        }

        var rect = Box.Rect;
        var toScreen = Node.ToWorld;
        // Half the shorter side is the limit, so that opposite rims never cross: a border of 20 in
        // a 100 by 30 rectangle becomes 15.
        float rim = Math.Min(Sprite.Border, Math.Min(rect.Width, rect.Height) / 2);
        var rimShare = new Vector2(Sprite.Border) / Sprite.Size;
        float fillEnd = rect.X + rect.Width * FillAmount;
        ReadOnlySpan<float> x = [rect.X, rect.X + rim, rect.XMax - rim, rect.XMax];
        ReadOnlySpan<float> y = [rect.Y, rect.Y + rim, rect.YMax - rim, rect.YMax];
        ReadOnlySpan<float> u = [0, rimShare.X, 1 - rimShare.X, 1];
        ReadOnlySpan<float> v = [0, rimShare.Y, 1 - rimShare.Y, 1];
        for (int column = 0; column < 3; column++)
        {
            float right = Math.Min(x[column + 1], fillEnd);
            // Skips columns past the fill and those without width, which also keeps the divisor
            // below positive.
            if (right <= x[column])
            {
                continue;
            }

            // The picture is cut, not squeezed. If the middle column spans 10 to 90 and the fill
            // ends at 50, it shows half of its share.
            float uRight = float.Lerp(u[column], u[column + 1], (right - x[column]) / (x[column + 1] - x[column]));
            for (int row = 0; row < 3; row++)
            {
                var area = Rect.Between(x[column], y[row], right, y[row + 1]);
                list.Add(Sprite.Picture, toScreen, area, Rect.Between(u[column], v[row], uRight, v[row + 1]), color);
            }
        }
    }
}

using System.Runtime.InteropServices;

namespace Fourfold.Engine;

/// <summary>Sorts the live world graphics and draws them through the camera.</summary>
internal sealed class WorldPainter
{
    private const int SlotBits = 18;

    // Order, height, x and the graphic's slot packed into one number, which sorts far faster than objects do.
    private readonly List<long> keys = [];

    public void Paint(DrawList list)
    {
        if (App.Stage.Camera is not { } camera)
        {
            return;
        }

        var graphics = App.Stage.WorldGraphics;
        keys.Clear();
        for (int slot = 0; slot < graphics.Count; slot++)
        {
            var graphic = graphics[slot];
            var position = (graphic.SortsWith ?? graphic.Node).Position;
            long place = (long)graphic.Order << 28 | Rank(-position.Y) << 14 | Rank(position.X);
            keys.Add(place << SlotBits | (uint)slot);
        }

        CollectionsMarshal.AsSpan(keys).Sort();
        var worldToScreen = camera.WorldToScreen;
        foreach (long key in keys)
        {
            graphics[(int)(key & ((1 << SlotBits) - 1))].Paint(list, worldToScreen);
        }
    }

    /// <summary>A coordinate in whole canvas units, as 14 bits.</summary>
    private static long Rank(float coordinate) => (long)Math.Clamp(coordinate * Screen.WorldScale + 8192, 0, 16383);
}

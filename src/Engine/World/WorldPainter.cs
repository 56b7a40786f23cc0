using System.Runtime.InteropServices;

namespace Fourfold.Engine;

/// <summary>Sorts the live world graphics and draws them through the camera.</summary>
internal sealed class WorldPainter
{
    private const int SlotBits = 20;

    // Order, height, x and the graphic's slot packed into one number, which sorts far faster than objects do.
    private ulong[] keys = [];
    private ulong[] scratch = [];

    public void Paint(DrawList list)
    {
        if (App.Stage.Camera is not { } camera)
        {
            return;
        }

        var graphics = CollectionsMarshal.AsSpan(App.Stage.WorldGraphics);
        var worldToScreen = camera.WorldToScreen;
        foreach (ulong key in SortedKeys(graphics))
        {
            var graphic = graphics[(int)(key & ((1 << SlotBits) - 1))];
            list.Marks?.Graphic(graphic.Node, list.QuadCount);
            graphic.Paint(list, worldToScreen);
        }
    }

    /// <summary>A coordinate in whole canvas units, as 14 bits.</summary>
    private static ulong Rank(float coordinate) => (uint)Math.Clamp(coordinate * Screen.WorldScale + 8192, 0, 16383);

    private Span<ulong> SortedKeys(ReadOnlySpan<WorldGraphic> graphics)
    {
        if (keys.Length < graphics.Length)
        {
            (keys, scratch) = (new ulong[2 * graphics.Length], new ulong[2 * graphics.Length]);
        }

        var sorted = keys.AsSpan(0, graphics.Length);
        for (int slot = 0; slot < graphics.Length; slot++)
        {
            var graphic = graphics[slot];
            var position = (graphic.SortsWith ?? graphic.Node).Position;
            ulong place = (ulong)(graphic.Order - short.MinValue) << 28 | Rank(-position.Y) << 14 | Rank(position.X);
            sorted[slot] = place << SlotBits | (uint)slot;
        }

        RadixSort.Sort(sorted, scratch, SlotBits);
        return sorted;
    }
}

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

        var graphics = App.Stage.WorldGraphics;
        if (keys.Length < graphics.Count)
        {
            (keys, scratch) = (new ulong[graphics.Capacity], new ulong[graphics.Capacity]);
        }

        for (int slot = 0; slot < graphics.Count; slot++)
        {
            var graphic = graphics[slot];
            var position = (graphic.SortsWith ?? graphic.Node).Position;
            ulong place = (ulong)(graphic.Order - short.MinValue) << 28 | Rank(-position.Y) << 14 | Rank(position.X);
            keys[slot] = place << SlotBits | (uint)slot;
        }

        var sorted = keys.AsSpan(0, graphics.Count);
        RadixSort.Sort(sorted, scratch, SlotBits);
        var worldToScreen = camera.WorldToScreen;
        foreach (ulong key in sorted)
        {
            graphics[(int)(key & ((1 << SlotBits) - 1))].Paint(list, worldToScreen);
        }
    }

    /// <summary>A coordinate in whole canvas units, as 14 bits.</summary>
    private static ulong Rank(float coordinate) => (uint)Math.Clamp(coordinate * Screen.WorldScale + 8192, 0, 16383);
}

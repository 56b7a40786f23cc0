/*
 * Fixes the size of the board and the cells that each shape covers in each rotation. A lookup goes
 * by shape, then by rotation, and gives four offsets; adding the anchor's position to each gives
 * the covered cells. Offsets may be negative, so an anchor near an edge can yield cells outside
 * the 14 by 14 board. The tables are built once and shared by all callers. A new shape or rotation
 * needs its own entry, since indexing by an absent key throws.
 */
namespace GamePlayNS;

public static partial class Constant
{
    /// <summary>The board on which units are placed.</summary>
    public static class Area
    {
        /// <summary>Columns and rows. Saved cell indices rely on the width.</summary>
        public static readonly Vector2Int MaxArea = new(14, 14);
    }

    /// <summary>The cells that units cover.</summary>
    public static class Shape
    {
        /// <summary>The four cells of each shape in each rotation, as offsets from the anchor cell, which comes first.</summary>
        public static readonly IReadOnlyDictionary<EShape, IReadOnlyDictionary<ERotateTag, IReadOnlyList<Vector2Int>>> ShapeRotateDict =
            new Dictionary<EShape, IReadOnlyDictionary<ERotateTag, IReadOnlyList<Vector2Int>>>
            {
                [EShape.ShapeI] = Rotations(
                    [new(0, 0), new(0, -1), new(0, 1), new(0, 2)],
                    [new(0, 0), new(1, 0), new(-1, 0), new(-2, 0)],
                    [new(0, 0), new(0, 1), new(0, -1), new(0, -2)],
                    [new(0, 0), new(-1, 0), new(1, 0), new(2, 0)]),
                [EShape.ShapeJ] = Rotations(
                    [new(0, 0), new(0, -1), new(0, 1), new(-1, 1)],
                    [new(0, 0), new(1, 0), new(-1, 0), new(-1, -1)],
                    [new(0, 0), new(0, 1), new(0, -1), new(1, -1)],
                    [new(0, 0), new(-1, 0), new(1, 0), new(1, 1)]),
                [EShape.ShapeL] = Rotations(
                    [new(0, 0), new(0, -1), new(0, 1), new(1, 1)],
                    [new(0, 0), new(1, 0), new(-1, 0), new(-1, 1)],
                    [new(0, 0), new(0, 1), new(0, -1), new(-1, -1)],
                    [new(0, 0), new(-1, 0), new(1, 0), new(1, -1)]),
                [EShape.ShapeO] = Rotations(
                    [new(0, 0), new(1, 0), new(0, 1), new(1, 1)],
                    [new(0, 0), new(0, 1), new(-1, 0), new(-1, 1)],
                    [new(0, 0), new(-1, 0), new(0, -1), new(-1, -1)],
                    [new(0, 0), new(0, -1), new(1, 0), new(1, -1)]),
                [EShape.ShapeS] = Rotations(
                    [new(0, 0), new(0, -1), new(1, 0), new(1, 1)],
                    [new(0, 0), new(1, 0), new(0, 1), new(-1, 1)],
                    [new(0, 0), new(0, 1), new(-1, 0), new(-1, -1)],
                    [new(0, 0), new(1, -1), new(0, -1), new(-1, 0)]),
                [EShape.ShapeZ] = Rotations(
                    [new(0, 0), new(1, -1), new(1, 0), new(0, 1)],
                    [new(0, 0), new(1, 1), new(0, 1), new(-1, 0)],
                    [new(0, 0), new(-1, 1), new(-1, 0), new(0, -1)],
                    [new(0, 0), new(-1, -1), new(0, -1), new(1, 0)]),
                [EShape.ShapeT] = Rotations(
                    [new(0, 0), new(-1, 0), new(1, 0), new(0, 1)],
                    [new(0, 0), new(0, -1), new(0, 1), new(-1, 0)],
                    [new(0, 0), new(1, 0), new(-1, 0), new(0, -1)],
                    [new(0, 0), new(0, 1), new(0, -1), new(1, 0)]),
            };

        /// <summary>
        /// Pairs the four lists with the rotation tags by position alone; nothing is computed or
        /// checked, so the caller must pass them in turning order. Each list follows from the one
        /// before by turning (x, y) into (-y, x), which is clockwise when y counts downwards. In
        /// ShapeJ the cell (-1, 1) becomes (-1, -1), then (1, -1), then (1, 1). The anchor (0, 0)
        /// stays put, so even ShapeO covers other cells after a turn: its x offsets go from 0 and 1
        /// to -1 and 0.
        /// </summary>
        private static Dictionary<ERotateTag, IReadOnlyList<Vector2Int>> Rotations(
            Vector2Int[] first, Vector2Int[] second, Vector2Int[] third, Vector2Int[] fourth) => new()
            {
                [ERotateTag.Rotate1] = first,
                [ERotateTag.Rotate2] = second,
                [ERotateTag.Rotate3] = third,
                [ERotateTag.Rotate4] = fourth,
            };
    }
}

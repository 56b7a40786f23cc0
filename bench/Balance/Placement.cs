namespace Fourfold.Bench.Balance;

/// <summary>A place on the board for a unit.</summary>
internal sealed record Placement(Vector2Int Anchor, ERotateTag Rotation)
{
    private static AreaManager Board => AreaManager.Instance;

    /// <summary>The free place that suits a way of equipping best; null on a full board. Placed units stay where they are.</summary>
    public static Placement? Choose(Data_Unit unit, Equipping equipping)
    {
        var placed = Board.PlacedUnits.ToLookup(other => other.Unit is Data_SoliderUnit);

        // A cell is here once for each soldier that it touches.
        var besideSoliders = placed[true].SelectMany(solider => Board.GetAroundCoord(solider.Anchor, solider.Unit)).ToList();
        var supports = placed[false].SelectMany(support => AreaManager.GetCells(support.Anchor, support.Unit)).ToList();

        return FreePlaces(unit.Shape).MaxBy(place =>
        {
            int touching = besideSoliders.Count(AreaManager.GetCells(place.Anchor, unit.Shape, place.Rotation).Contains);
            int bonuses = unit is Data_SoliderUnit ? supports.Count(Board.GetAroundCoord(place.Anchor, unit.Shape, place.Rotation).Contains) : touching;

            // A soldier beside another takes up cells that could have strengthened it.
            int wasted = unit is Data_SoliderUnit ? touching : 0;
            return (equipping == Equipping.Packed ? bonuses : -bonuses, -wasted, -place.DistanceFromCentre());
        });
    }

    private static IEnumerable<Placement> FreePlaces(EShape shape) =>
        from rotation in Enum.GetValues<ERotateTag>()
        let turned = new Data_Unit { Shape = shape, RotateTag = rotation }
        from anchor in Board.Grids.Keys
        where Board.IsFree(turned, anchor)
        select new Placement(anchor, rotation);

    private float DistanceFromCentre() =>
        new Vector2(Anchor.X - Constant.Area.MaxArea.X / 2, Anchor.Y - Constant.Area.MaxArea.Y / 2).Length();
}

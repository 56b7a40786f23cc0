namespace GamePlayNS;

// The marks that the cells show while a unit is held over the board.
public sealed partial class AreaManager
{
    /// <summary>The widgets of those cells that are on the board.</summary>
    public IEnumerable<Grid> GridsAt(IEnumerable<Vector2Int> cells) => cells.Where(Grids.ContainsKey).Select(cell => Grids[cell]);

    /// <summary>Marks the neighbourhood of a shape. Earlier marks stay.</summary>
    public void ShowAroundCoord(Vector2Int coord, EShape shape, ERotateTag rotateTag)
    {
        if (IsOverBoard)
        {
            foreach (var grid in GridsAt(GetAroundCoord(coord, shape, rotateTag)))
            {
                grid.ShowAroundPlace();
            }
        }
    }

    public void ShowAllSoliderAroundCoord()
    {
        UnshowAround();
        foreach (var (unit, anchor) in PlacedUnits.Where(placed => placed.Unit is Data_SoliderUnit))
        {
            ShowAroundCoord(anchor, unit.Shape, unit.RotateTag);
        }
    }

    /// <summary>Outlines the held shape, if it fits where it is.</summary>
    public void ShowShape(EShape shape, ERotateTag rotateTag)
    {
        if (IsOverBoard)
        {
            UnshowPlace();
            bool fits = CanPlaceUnit();
            foreach (var grid in GridsAt(GetCells(CurCoord, shape, rotateTag)))
            {
                grid.ShowPlace(fits);
            }
        }
    }

    public void UnshowPlace() => ForEachGrid(grid => grid.ShowPlace(false));

    public void UnshowShape() => UnshowCanPlace();

    public void UnshowCanPlace() => ForEachGrid(grid => grid.UnshowCanPlace());

    public void UnshowAround() => ForEachGrid(grid => grid.UnshowAroundGrid());

    public void UnshowGrid()
    {
        UnshowAround();
        UnshowCanPlace();
    }

    private void ForEachGrid(Action<Grid> change)
    {
        foreach (var grid in Grids.Values)
        {
            change(grid);
        }
    }
}

namespace GamePlayNS;

/// <summary>What the equip form and its sandbox twin share: the board's cells, the units, and the drag.</summary>
public abstract class BoardScreen : GuiForm
{
    /// <summary>The side of a cell on the screen.</summary>
    public const float CellSize = 70;

    public required Box standbyPos;

    /// <summary>The board.</summary>
    public required Box equipPos;

    /// <summary>The template of a cell.</summary>
    public required Grid grid;

    /// <summary>Marks the centre of cell (0, 0).</summary>
    public required Node gridStartPos;

    // Where the held unit was last previewed. Each pick-up starts without one, even at the very point of the last drop.
    private Vector2? lastPos;

    // The top left corner of cell (0, 0).
    private Vector2 _gridStartPos;

    private static EquipFormManager Units => EquipFormManager.Instance;

    private static Dictionary<Vector2Int, Grid> Grids => AreaManager.Instance.Grids;

    /// <summary>Shows every unit of the run, one after another.</summary>
    public async Task InitUnits()
    {
        Units.HideUnits();
        foreach (var unit in UnitManager.Instance.UnitCollectData.UnitDataDict.Values.ToList())
        {
            if (!await Units.ShowUnitAsync(unit))
            {
                return;
            }
        }
    }

    public void ClickRotate() => Units.CurUnitEntity?.Rotate();

    /// <summary>Previews the held unit at the cell that its anchor is over, whenever it has moved.</summary>
    public void UpdateTouchGrid()
    {
        if (Units.CurUnitEntity is not { } held)
        {
            lastPos = null;
            return;
        }

        var anchor = held.Node.Position.XY();
        if (lastPos is { } last && Vector2.LessThanOrEqualAll(Vector2.Abs(anchor - last), Vector2.One))
        {
            return;
        }

        lastPos = anchor;
        Grid.PointerExit();
        int x = (int)MathF.Floor((anchor.X - _gridStartPos.X) / CellSize);
        int y = (int)MathF.Floor((anchor.Y - _gridStartPos.Y) / -CellSize);
        Grids.GetValueOrDefault(new Vector2Int(x, y))?.PointerEnter();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        (Units.EquipFormRoot, Units.StandbyPos, Units.EquipPos) = (Node, standbyPos, equipPos);
        _gridStartPos = gridStartPos.Position.XY() + new Vector2(-CellSize, CellSize) / 2;
        for (int x = 0; x < Constant.Area.MaxArea.X; x++)
        {
            for (int y = 0; y < Constant.Area.MaxArea.Y; y++)
            {
                AddCell(new Vector2Int(x, y));
            }
        }

        InitUnits().Detach();
    }

    protected override void OnClose()
    {
        // While the cells and the panels are still there, since a held unit is dropped first.
        Units.HideUnits();
        base.OnClose();
        foreach (var cell in Grids.Values)
        {
            cell.Node.Destroy();
        }

        Grids.Clear();
    }

    protected override void OnUpdate(float elapsed, float realElapsed)
    {
        Units.Update();
        UpdateTouchGrid();
    }

    private void AddCell(Vector2Int coord)
    {
        var cell = grid.Node.CopyInto(equipPos).Get<Grid>()!;
        cell.PosCoord = coord;
        cell.Node.LocalScale = new Vector2(UnitEntity.BoardScale);
        cell.Node.LocalPosition = gridStartPos.LocalPosition + new Vector3(coord.X, -coord.Y, 0) * CellSize;
        Grids.Add(coord, cell);
    }
}

namespace GamePlayNS;

/// <summary>The rules of the equip board: what fits where, and which units strengthen which soldiers.</summary>
public sealed partial class AreaManager : SeededManager<AreaManager>
{
    /// <summary>The value of <see cref="CurCoord"/> while the held unit is not over the board.</summary>
    public static readonly Vector2Int NoCoord = new(-1, -1);

    /// <summary>The cell widgets while an equip screen is open; otherwise empty.</summary>
    public Dictionary<Vector2Int, Grid> Grids { get; } = [];

    /// <summary>The cell that the held unit's anchor is over.</summary>
    public Vector2Int CurCoord { get; set; } = NoCoord;

    public Data_Area AreaData => BattleManager.Instance.BattleData.AreaData;

    public override int RandomIdx { get => AreaData.RandomIdx; set => AreaData.RandomIdx = value; }

    public bool IsOverBoard => CurCoord != NoCoord;

    /// <summary>Every unit on the board, with its anchor cell.</summary>
    public IEnumerable<(Data_Unit Unit, Vector2Int Anchor)> PlacedUnits => UnitsOf(AreaData.UniqueBlockDataDict);

    private static Data_Unit? HeldUnit => EquipFormManager.Instance.CurUnitEntity?.UnitData;

    /// <summary>The four cells of a shape anchored at <paramref name="coord"/>, whether on the board or not.</summary>
    public static List<Vector2Int> GetCells(Vector2Int coord, EShape shape, ERotateTag rotateTag) =>
        [.. Constant.Shape.ShapeRotateDict[shape][rotateTag].Select(offset => coord + offset)];

    public static List<Vector2Int> GetCells(Vector2Int coord, Data_Unit unit) => GetCells(coord, unit.Shape, unit.RotateTag);

    public override void Destory() => AreaData.Clear();

    /// <summary>Whether the held unit fits where it is.</summary>
    public bool CanPlaceUnit() =>
        IsOverBoard && HeldUnit is { } unit && GetCells(CurCoord, unit).All(Grids.ContainsKey) && IsFree(unit, CurCoord);

    /// <summary>Puts the held unit where it is. <see cref="CanPlaceUnit"/> must have allowed it.</summary>
    public void PlaceUnit()
    {
        if (IsOverBoard && HeldUnit is { } unit)
        {
            Place(unit, CurCoord);
        }
    }

    /// <summary>Lifts the held unit off the board.</summary>
    public void UnPlaceUnit()
    {
        if (HeldUnit is { } unit)
        {
            Erase(AreaData.AllBlockDataDict, unit.UnitID);
            Erase(AreaData.UniqueBlockDataDict, unit.UnitID);
            unit.IsPlace = false;
        }
    }

    public bool IsFree(Data_Unit unit, Vector2Int anchor) =>
        GetCells(anchor, unit).All(cell =>
            GameUtility.IsOnBoard(cell) && !AreaData.AllBlockDataDict.ContainsKey(GameUtility.GridCoordToPosIdx(cell)));

    public void Place(Data_Unit unit, Vector2Int anchor)
    {
        Write(AreaData.UniqueBlockDataDict, anchor);
        GetCells(anchor, unit).ForEach(cell => Write(AreaData.AllBlockDataDict, cell));
        unit.IsPlace = true;

        // A block records where its unit is anchored; its own cell is its key.
        void Write(Dictionary<int, Data_Block> blocks, Vector2Int cell) =>
            blocks[GameUtility.GridCoordToPosIdx(cell)] = new Data_Block { PosCoord = anchor, UnitID = unit.UnitID };
    }

    /// <summary>The cells of the board that touch a shape at a side or a corner.</summary>
    public List<Vector2Int> GetAroundCoord(Vector2Int coord, EShape shape, ERotateTag rotateTag)
    {
        int[] steps = [-1, 0, 1];
        var cells = GetCells(coord, shape, rotateTag);
        var near = from cell in cells from dx in steps from dy in steps select cell + new Vector2Int(dx, dy);
        return [.. near.Where(GameUtility.IsOnBoard).Except(cells)];
    }

    public List<Vector2Int> GetAroundCoord(Vector2Int coord, Data_Unit unit) => GetAroundCoord(coord, unit.Shape, unit.RotateTag);

    /// <summary>Gives each placed soldier the bonus and skills of its neighbours, once for every cell that touches it.</summary>
    public void CalculateUnits()
    {
        foreach (var (unit, anchor) in PlacedUnits)
        {
            if (unit is not Data_SoliderUnit solider)
            {
                continue;
            }

            var around = GetAroundCoord(anchor, solider);
            solider.ClearEquipData();
            foreach (var (neighbour, _) in UnitsOf(AreaData.AllBlockDataDict).Where(block => around.Contains(block.Cell)))
            {
                if (neighbour is Data_AtrbUnit atrbUnit)
                {
                    solider.AtrbUnitIDs.Add(atrbUnit.UnitID);
                    solider.EquipAtrbDelta += atrbUnit.Atrb!;
                }
                else if (neighbour is Data_SkillUnit)
                {
                    solider.SkillUnitIDs.Add(neighbour.UnitID);
                }
            }
        }
    }

    /// <summary>Where the widget of the unit's anchor cell is on the screen; zero if there is none.</summary>
    public Vector2 GetGridPos(int unitID) => FindAnchorGrid(unitID)?.Node.Position.XY() ?? Vector2.Zero;

    public Vector2Int GetGridCoord(int unitID) => FindAnchorGrid(unitID)?.PosCoord ?? default;

    public Data_Unit? CopyUnitData(Data_Unit? unitData) => unitData switch
    {
        Data_AtrbUnit atrbUnit => atrbUnit.Copy(),
        Data_SkillUnit skillUnit => skillUnit.Copy(),
        Data_SoliderUnit solider => solider.Copy(),
        _ => null,
    };

    private static IEnumerable<(Data_Unit Unit, Vector2Int Cell)> UnitsOf(Dictionary<int, Data_Block> blocks) =>
        from block in blocks
        let unit = UnitManager.Instance.GetUnit<Data_Unit>(block.Value.UnitID)
        where unit is not null
        select (unit, GameUtility.GridPosIdxToCoord(block.Key));

    private static void Erase(Dictionary<int, Data_Block> blocks, int unitID)
    {
        foreach (var (index, _) in blocks.Where(block => block.Value.UnitID == unitID).ToList())
        {
            blocks.Remove(index);
        }
    }

    private Grid? FindAnchorGrid(int unitID) =>
        AreaData.UniqueBlockDataDict.Values.FirstOrDefault(block => block.UnitID == unitID) is { } anchor
            ? Grids.GetValueOrDefault(anchor.PosCoord)
            : null;
}

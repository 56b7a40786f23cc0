namespace GamePlayNS;

// What the board shows of the bonuses that dropping the held unit would give.
public sealed partial class EquipFormManager
{
    private static AreaManager Area => AreaManager.Instance;

    /// <summary>
    /// The placed attribute and skill units that would touch a soldier held at the current cell, with their touching cells.
    /// </summary>
    public static IEnumerable<(Data_Unit Unit, List<Vector2Int> Cells)> EquipsTouching(Data_Unit heldSolider)
    {
        var around = Area.GetAroundCoord(Area.CurCoord, heldSolider);
        return from placed in Area.PlacedUnits
               where placed.Unit is not Data_SoliderUnit
               let cells = around.Intersect(AreaManager.GetCells(placed.Anchor, placed.Unit)).ToList()
               where cells.Count > 0
               select (placed.Unit, cells);
    }

    /// <summary>The placed soldiers that a unit held at the current cell would touch, with the held unit's touching cells.</summary>
    public static IEnumerable<(Data_Unit Unit, List<Vector2Int> Cells)> SolidersTouching(Data_Unit heldEquip)
    {
        var held = AreaManager.GetCells(Area.CurCoord, heldEquip);
        return from placed in Area.PlacedUnits
               where placed.Unit is Data_SoliderUnit
               let cells = Area.GetAroundCoord(placed.Anchor, placed.Unit).Intersect(held).ToList()
               where cells.Count > 0
               select (placed.Unit, cells);
    }

    /// <summary>Draws every mark and bonus text for the held unit at the current cell.</summary>
    public void ShowPreview(Data_Unit held)
    {
        if (held is Data_SoliderUnit)
        {
            Area.UnshowAround();
            Area.ShowAroundCoord(Area.CurCoord, held.Shape, held.RotateTag);
            ShowEquipDeltaBySoliderID(held.UnitID);
        }
        else
        {
            Area.ShowAllSoliderAroundCoord();
            ShowEquipDeltaByEquipID(held.UnitID);
        }

        Area.ShowShape(held.Shape, held.RotateTag);
    }

    public void ShowEquipDeltaBySoliderID(int soliderID)
    {
        if (BeginPreview(soliderID) is not { } solider)
        {
            return;
        }

        var delta = new EquipDeltaStr();
        foreach (var (equip, cells) in EquipsTouching(solider.UnitData))
        {
            Mark(cells, canPlace: true);
            delta.EquipIDs.Add(equip.UnitID);
            delta.Str += GetEquipDelta(soliderID, equip.UnitID, cells.Count);
        }

        if (delta.EquipIDs.Count > 0)
        {
            delta.EquipIDs.ForEach(Dim);
            solider.ShowAtrbTips(true, delta.Str);
            Dim(soliderID);
        }
    }

    public void ShowEquipDeltaByEquipID(int equipID)
    {
        if (BeginPreview(equipID) is not { } equip)
        {
            return;
        }

        foreach (var (solider, cells) in SolidersTouching(equip.UnitData))
        {
            Mark(cells, canPlace: true);
            ShowEquipDelta(solider.UnitID, equipID, cells.Count);
        }
    }

    public void ShowEquipDelta(int curUnitID, int equipID, int deltaCount)
    {
        UnitEntities.GetValueOrDefault(curUnitID)?.ShowAtrbTips(true, GetEquipDelta(curUnitID, equipID, deltaCount));
        Dim(curUnitID);
        Dim(equipID);
    }

    /// <summary>One line with the unit's name for each touching cell. The lines read the same for every soldier.</summary>
    public string GetEquipDelta(int curUnitID, int equipID, int deltaCount)
    {
        var equip = UnitManager.Instance.GetUnit<Data_Unit>(equipID);
        string name = equip is Data_AtrbUnit or Data_SkillUnit ? UnitTexts.Name(equip) : "";
        return string.Concat(Enumerable.Repeat($"+{name}\n", Math.Max(0, deltaCount)));
    }

    public void UnshowEquipDelta()
    {
        foreach (var (unit, _) in Area.PlacedUnits)
        {
            if (UnitEntities.TryGetValue(unit.UnitID, out var entity))
            {
                entity.ShowAlpha(false);
                entity.ShowAtrbTips(false, "");
            }
        }

        CurUnitEntity?.ShowAtrbTips(false, "");
    }

    private static void Mark(List<Vector2Int> cells, bool canPlace)
    {
        foreach (var grid in Area.GridsAt(cells))
        {
            grid.ShowCanPlace(canPlace);
        }
    }

    /// <summary>Clears the last preview and returns the unit's entity if it fits. If it doesn't, shows what is in its way.</summary>
    private UnitEntity? BeginPreview(int unitID)
    {
        Area.UnshowCanPlace();
        UnshowEquipDelta();
        if (!Area.IsOverBoard || !UnitEntities.TryGetValue(unitID, out var entity))
        {
            return null;
        }

        if (Area.CanPlaceUnit())
        {
            return entity;
        }

        // On an empty board only the edge can be in the way, and that needs no mark.
        foreach (var (placed, _) in Area.PlacedUnits)
        {
            Mark(AreaManager.GetCells(Area.CurCoord, entity.UnitData), canPlace: false);
            Dim(placed.UnitID);
        }

        return null;
    }

    private void Dim(int unitID) => UnitEntities.GetValueOrDefault(unitID)?.ShowAlpha(true);

    /// <summary>What one soldier would gain: the units that would touch it, and the text that says so.</summary>
    public sealed class EquipDeltaStr
    {
        public List<int> EquipIDs { get; } = [];

        public string Str { get; set; } = "";
    }
}

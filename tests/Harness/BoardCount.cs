namespace Fourfold.Harness;

/// <summary>Counts a board's bonuses straight from its cells, without the game's own neighbourhood rule.</summary>
public static class BoardCount
{
    /// <summary>The attribute and skill units around a soldier, once for each cell that touches it.</summary>
    public static List<Data_Unit> Touching(Data_Battle battle, Data_SoliderUnit solider)
    {
        var cells = battle.AreaData.AllBlockDataDict
            .Select(block => (At: GameUtility.GridPosIdxToCoord(block.Key), Unit: battle.UnitCollectData.UnitDataDict[block.Value.UnitID]))
            .ToList();
        var own = cells.Where(cell => cell.Unit == solider).ToList();
        return
        [
            .. from cell in cells
               where cell.Unit is not Data_SoliderUnit && own.Exists(mine => Math.Abs(mine.At.X - cell.At.X) <= 1 && Math.Abs(mine.At.Y - cell.At.Y) <= 1)
               select cell.Unit,
        ];
    }
}

namespace GamePlayNS;

/// <summary>What the open equip screen shares: its roots, its unit entities and the one in the player's hand.</summary>
public sealed partial class EquipFormManager : Singleton<EquipFormManager>
{
    // Counts the times the screen was cleared, so that a show that was started before can tell it is too late.
    private int clearings;

    /// <summary>The parent of the held unit.</summary>
    public Node EquipFormRoot { get; set; } = null!;

    public Box StandbyPos { get; set; } = null!;

    /// <summary>The board: the parent of the cells and of placed units.</summary>
    public Box EquipPos { get; set; } = null!;

    public UnitHold? Hold { get; set; }

    /// <summary>The held unit.</summary>
    public UnitEntity? CurUnitEntity => Hold?.Unit;

    /// <summary>By unit id.</summary>
    public Dictionary<int, UnitEntity> UnitEntities { get; } = [];

    /// <summary>Turns the held unit on R, and carries it along with its pointer.</summary>
    public void Update()
    {
        if (App.Input.WentDown(Key.R))
        {
            CurUnitEntity?.Rotate();
        }

        Hold?.Follow();
    }

    /// <summary>
    /// Shows a unit on its cells or in the stand-by area. Yields false, leaving nothing behind, if the screen was cleared meanwhile.
    /// </summary>
    public async Task<bool> ShowUnitAsync(Data_Unit unit)
    {
        int clearingsAtStart = clearings;
        var entity = await GameEntry.Entity.ShowUnitEntityAsync(unit, Vector3.Zero);
        if (clearings != clearingsAtStart)
        {
            entity.HideIfShown();
            return false;
        }

        if (unit.IsPlace)
        {
            entity.OnBattleInit();
        }
        else
        {
            entity.StandByInit();
        }

        UnitEntities.Add(unit.UnitID, entity);
        return true;
    }

    /// <summary>Drops the held unit where it is. Until then the board and the bonuses disagree, and the run must not be saved.</summary>
    public void LetGo() => CurUnitEntity?.OnPointerUp();

    /// <summary>Clears the screen of units, letting go of a held one first.</summary>
    public void HideUnits()
    {
        LetGo();
        clearings++;
        foreach (var entity in UnitEntities.Values)
        {
            entity.HideIfShown();
        }

        UnitEntities.Clear();
    }
}

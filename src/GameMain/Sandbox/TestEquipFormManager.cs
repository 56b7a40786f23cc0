namespace GamePlayNS;

/// <summary>The sandbox's own hand and a plainer bonus preview: texts only, with no marks and no dimming.</summary>
public sealed class TestEquipFormManager : Singleton<TestEquipFormManager>
{
    public Node EquipFormRoot { get; set; } = null!;

    public Box StandbyPos { get; set; } = null!;

    public Box EquipPos { get; set; } = null!;

    /// <summary>A unit that follows the mouse. Ordinary dragging goes through <see cref="EquipFormManager"/> instead.</summary>
    public UnitEntity? CurUnitEntity { get; set; }

    /// <summary>The same entities as on the real equip screen, since their handlers work through its manager.</summary>
    public Dictionary<int, UnitEntity> UnitEntities => EquipFormManager.Instance.UnitEntities;

    public void Update()
    {
        if (CurUnitEntity is { } held)
        {
            held.Node.LocalPosition = PositionConvert.ScreenPointToUILocalPoint(App.Input.MousePosition).WithZ();
            if (App.Input.WentDown(Key.R))
            {
                held.Rotate();
            }
        }
    }

    public void UnshowEquipDelta()
    {
        foreach (var (unit, _) in AreaManager.Instance.PlacedUnits.Where(placed => placed.Unit is Data_SoliderUnit))
        {
            UnitEntities.GetValueOrDefault(unit.UnitID)?.ShowAtrbTips(false, "");
        }

        CurUnitEntity?.ShowAtrbTips(false, "");
    }

    public void ShowEquipDeltaByEquipID(int equipID)
    {
        UnshowEquipDelta();
        foreach (var (solider, cells) in CurUnitEntity is { } held ? EquipFormManager.SolidersTouching(held.UnitData) : [])
        {
            ShowEquipDelta(solider.UnitID, equipID, cells.Count);
        }
    }

    public void ShowEquipDeltaBySoliderID(int soliderID)
    {
        UnshowEquipDelta();
        foreach (var (equip, cells) in UnitEntities.TryGetValue(soliderID, out var solider) ? EquipFormManager.EquipsTouching(solider.UnitData) : [])
        {
            ShowEquipDelta(soliderID, equip.UnitID, cells.Count);
        }
    }

    public void ShowEquipDelta(int curUnitID, int equipID, int deltaCount) =>
        UnitEntities[curUnitID].ShowAtrbTips(true, EquipFormManager.Instance.GetEquipDelta(curUnitID, equipID, deltaCount));
}

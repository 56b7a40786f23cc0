namespace GamePlayNS;

/// <summary>A bare equip screen for developers, with a button that adds a soldier unit. It saves nothing.</summary>
public sealed class TestEquipForm : BoardScreen
{
    public required Info info;

    /// <summary>The button that adds a unit.</summary>
    public required Node refreshGO;

    private const float RefreshCooldown = 3;

    public void RefreshUnits()
    {
        // A held unit takes its cells first.
        EquipFormManager.Instance.HideUnits();
        UnitManager.Instance.RandomGenerateUnit();
        AreaManager.Instance.CalculateUnits();
        InitUnits().Detach();
        refreshGO.Active = false;
        GameUtility.DelayExcute(RefreshCooldown, () => refreshGO.Active = true);
    }

    public void ShowInfo(bool isShow, string? name, string? desc)
    {
        info.Node.Active = isShow;
        if (isShow)
        {
            info.SetValue(name ?? "", desc ?? "");
        }
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var sandbox = TestEquipFormManager.Instance;
        (sandbox.EquipFormRoot, sandbox.StandbyPos, sandbox.EquipPos) = (Node, standbyPos, equipPos);
        ShowInfo(false, null, null);
    }

    protected override void OnUpdate(float elapsed, float realElapsed)
    {
        base.OnUpdate(elapsed, realElapsed);
        TestEquipFormManager.Instance.Update();
    }
}

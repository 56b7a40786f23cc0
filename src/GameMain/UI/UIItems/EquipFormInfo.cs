namespace GamePlayNS;

/// <summary>A fixed panel that describes a held attribute or skill unit in the place of two soldier panels.</summary>
public sealed class EquipFormInfo : Component
{
    public required SoliderAtrbInfo soliderAtrbInfo;
    public required SoliderSkillInfo soliderSkillInfo;
    public required Info info;

    /// <summary>The two soldier panels take a record of the battlefield, which a held unit doesn't have.</summary>
    public void OnRefreshSoliderUnit(object? sender, RefreshSoliderUnitEventArgs e)
    {
    }

    public void OnRefreshAtrbUnit(object? sender, RefreshAtrbUnitEventArgs e) => Refresh(e.AtrbUnitData);

    public void OnRefreshSkillUnit(object? sender, RefreshSkillUnitEventArgs e) => Refresh(e.SkillUnitData);

    protected override void OnEnable()
    {
        GameEntry.Event.Subscribe<RefreshSoliderUnitEventArgs>(OnRefreshSoliderUnit);
        GameEntry.Event.Subscribe<RefreshAtrbUnitEventArgs>(OnRefreshAtrbUnit);
        GameEntry.Event.Subscribe<RefreshSkillUnitEventArgs>(OnRefreshSkillUnit);
    }

    protected override void OnDisable()
    {
        GameEntry.Event.Unsubscribe<RefreshSoliderUnitEventArgs>(OnRefreshSoliderUnit);
        GameEntry.Event.Unsubscribe<RefreshAtrbUnitEventArgs>(OnRefreshAtrbUnit);
        GameEntry.Event.Unsubscribe<RefreshSkillUnitEventArgs>(OnRefreshSkillUnit);
    }

    private void Refresh(Data_Unit? unit)
    {
        soliderSkillInfo.Node.Active = soliderAtrbInfo.Node.Active = false;
        info.Node.Active = unit is not null;
        if (unit is not null)
        {
            info.Describe(unit);
        }
    }
}

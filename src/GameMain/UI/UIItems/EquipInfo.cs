/*
 * Follows the events for held attribute and skill units while enabled, and sends both through one
 * Refresh. That writes the texts through the Info component, then leaves visibility to the base
 * panel, which shows after a delay and hides at once.
 */
namespace GamePlayNS;

/// <summary>Tells the player what the unit in hand does, unless it is a soldier.</summary>
public sealed class EquipInfo : InfoPanel
{
    public required Node panelRoot;
    public required Info info;

    protected override Node Body => info.Node;

    public void OnRefreshAtrbUnit(object? sender, RefreshAtrbUnitEventArgs e) => Refresh(e.AtrbUnitData);

    public void OnRefreshSkillUnit(object? sender, RefreshSkillUnitEventArgs e) => Refresh(e.SkillUnitData);

    protected override void OnEnable()
    {
        base.OnEnable();
        GameEntry.Event.Subscribe<RefreshAtrbUnitEventArgs>(OnRefreshAtrbUnit);
        GameEntry.Event.Subscribe<RefreshSkillUnitEventArgs>(OnRefreshSkillUnit);
    }

    protected override void OnDisable()
    {
        GameEntry.Event.Unsubscribe<RefreshAtrbUnitEventArgs>(OnRefreshAtrbUnit);
        GameEntry.Event.Unsubscribe<RefreshSkillUnitEventArgs>(OnRefreshSkillUnit);
    }

    private void Refresh(Data_Unit? unit)
    {
        // The text is set before the request, so the delayed show reveals the new unit. Null keeps
        // the old text and hides it.
        if (unit is not null)
        {
            info.Describe(unit);
        }

        Request(unit is not null);
    }
}

/*
 * Rebuilds its rows whenever the refresh event brings a soldier, then asks the base panel to
 * appear. Attribute rows come first and neighbour rows after them, both copied from templates into
 * itemRoot and kept in itemList for the next rebuild to clear. An event without a soldier leaves
 * the rows alone and hides the body.
 */
namespace GamePlayNS;

/// <summary>The panel of a held soldier: its attributes with their bonuses, and a row for each kind of unit that touches it.</summary>
public sealed class SoliderInfo : InfoPanel
{
    /// <summary>The template of an attribute's row.</summary>
    public required Item atrbItemGO;

    /// <summary>The template of a neighbour's row.</summary>
    public required Item equipItemGO;
    public required Node root;
    public required Node itemRoot;
    public required Label soliderName;

    public List<Item> itemList { get; } = [];

    protected override Node Body => root;

    public void OnRefreshSoliderUnit(object? sender, RefreshSoliderUnitEventArgs e)
    {
        if (e.SoliderData is { } solider)
        {
            SetInfo(solider);
        }

        Request(e.SoliderData is not null);
    }

    public void SetInfo(Data_SoliderUnit soliderData)
    {
        soliderName.Text = UnitTexts.Name(soliderData);
        // The list is the way back to the old rows, so their nodes go before it is cleared;
        // otherwise they would stay beside the new ones.
        itemList.ForEach(item => item.Node.Destroy());
        itemList.Clear();
        foreach (var atrb in Constant.Solider.SoliderAtrbs)
        {
            AddRow(atrbItemGO, UnitTexts.AtrbName(atrb), UnitTexts.ValueWithBonus(atrb, soliderData.GetAtrb(atrb), soliderData.GetEquipAtrb(atrb)));
        }

        foreach (var (key, value) in UnitTexts.Neighbours(soliderData.SkillUnitIDs, soliderData.AtrbUnitIDs))
        {
            AddRow(equipItemGO, key, value);
        }
    }

    protected override void OnEnable()
    {
        // The base call hides the body, which then waits for an event.
        base.OnEnable();
        GameEntry.Event.Subscribe<RefreshSoliderUnitEventArgs>(OnRefreshSoliderUnit);
    }

    protected override void OnDisable() => GameEntry.Event.Unsubscribe<RefreshSoliderUnitEventArgs>(OnRefreshSoliderUnit);

    private void AddRow(Item template, string key, string value)
    {
        var row = template.Node.CopyInto(itemRoot).Get<Item>()!;
        row.SetKey(key);
        row.SetValue(value);
        itemList.Add(row);
    }
}

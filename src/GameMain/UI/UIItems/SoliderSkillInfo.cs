namespace GamePlayNS;

/// <summary>Fixed rows for the kinds of unit that touch a soldier. The layout must have a row for each.</summary>
public sealed class SoliderSkillInfo : Component
{
    public List<Item> skillItems { get; private set; } = [];

    public void SetInfo(List<int>? skillUnits, List<int>? atrbUnits)
    {
        HideRows();
        foreach (var (index, (key, value)) in UnitTexts.Neighbours(skillUnits, atrbUnits).Index())
        {
            skillItems[index].Node.Active = true;
            skillItems[index].SetKey(key);
            skillItems[index].SetValue(value);
        }
    }

    protected override void OnWake()
    {
        skillItems = GameUtility.GetAllChildren<Item>(Node, _ => true);
        HideRows();
    }

    private void HideRows() => skillItems.ForEach(item => item.Node.Active = false);
}

/*
 * Fills its rows with a soldier's attribute values and bonuses, worded by UnitTexts; null leaves
 * the old values standing.
 */
namespace GamePlayNS;

/// <summary>Six fixed rows for the attributes of a soldier of the battlefield.</summary>
public sealed class SoliderAtrbInfo : Component
{
    public required Item hp;
    public required Item damage;
    public required Item crit;
    public required Item dodge;
    public required Item moveSpeed;
    public required Item generateRaito;

    public void SetInfo(Data_BattleSolider? soliderData)
    {
        if (soliderData is null)
        {
            return;
        }

        // Zip pairs by position, so this order must match SoliderAtrbs; a surplus on either side
        // is skipped.
        Item[] rows = [hp, damage, crit, dodge, moveSpeed, generateRaito];
        foreach (var (row, atrb) in rows.Zip(Constant.Solider.SoliderAtrbs))
        {
            row.SetValue(UnitTexts.ValueWithBonus(atrb, soliderData.GetAtrb(atrb), soliderData.GetEquipAtrb(atrb), chanceBonusUnit: "%"));
        }
    }
}

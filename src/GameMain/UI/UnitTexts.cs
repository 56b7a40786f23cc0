/*
 * Words units for cards and panels by turning their ids into localization keys and their numbers
 * into formatted text. Name and Description choose by the unit's type, while ValueWithBonus and
 * Neighbours supply the rows of the soldier panels. It keeps no state: table rows, units and the
 * language service are looked up through the game's managers as needed.
 */
namespace GamePlayNS;

/// <summary>The names and descriptions of units, the same wherever they are shown.</summary>
public static class UnitTexts
{
    private static LocalizationService Texts => GameEntry.Localization;

    /// <summary>
    /// Whatever is neither a skill nor an attribute unit is named as a soldier, whereas Description
    /// falls back to the attribute table. A new kind of unit needs a case in both.
    /// </summary>
    public static string Name(Data_Unit unit) => unit switch
    {
        Data_SkillUnit skillUnit => SkillName(skillUnit.SkillID),
        Data_AtrbUnit => EquipName(unit.ID),
        _ => Texts.GetConnectString(Constant.Localization.SoliderName, unit.ID),
    };

    public static string AtrbName(EAtrb atrb) => Texts.GetConnectString(Constant.Localization.AtrbName, atrb);

    public static string Description(Data_Unit unit)
    {
        switch (unit)
        {
            case Data_SkillUnit skillUnit:
                // The skill's id leads to its table row. The row's Id completes the localization
                // key, and its three values are passed along as the arguments of the text.
                var skill = SkillBase.RowOf(skillUnit.SkillID);
                return Texts.GetLocalizedString(
                    TextFormat.Format(Constant.Localization.SkillDesc, skill.Id), skill.Value1, skill.Value2, skill.Value3);
            case Data_SoliderUnit solider:
                // One line for each listed attribute, in list order; the last one ends with a line
                // break too.
                return string.Concat(
                    Constant.Solider.SoliderAtrbs.Select(atrb => $"{AtrbName(atrb)}:      {CardValue(atrb, solider.GetAtrb(atrb))}\n"));
            default:
                var row = GameEntry.DataTable.GetAtrbUnit(unit.ID).Required(unit.ID);
                return Texts.GetLocalizedString(TextFormat.Format(Constant.Localization.EquipDesc, row.Id), row.Atrb1Value, row.Atrb2Value);
        }
    }

    /// <summary>A soldier's attribute, followed by the share of it that its neighbours give.</summary>
    public static string ValueWithBonus(EAtrb atrb, float value, float bonus, string chanceBonusUnit = "") => atrb switch
    {
        EAtrb.HP or EAtrb.Attack => TextFormat.Format("{0:F0}(+{1:F0})", value, Visible(bonus, 0)),
        EAtrb.Crit or EAtrb.Dodge => TextFormat.Format("{0:F1}%(+{1:F1}{2})", value, Visible(bonus, 1), chanceBonusUnit),
        EAtrb.MoveSpeed => TextFormat.Format("{0:F1}(+{1:F1})", value, Visible(bonus, 1)),
        EAtrb.GenerateInternal => TextFormat.Format("{0:F2}s({1:F2}s)", value, Visible(bonus, 2)),
        _ => "",
    };

    /// <summary>A row for each kind of unit that touches a soldier, with the number of its touching cells; skills first.</summary>
    public static IEnumerable<(string Key, string Value)> Neighbours(IEnumerable<int>? skillUnitIDs, IEnumerable<int>? atrbUnitIDs)
    {
        var units = UnitManager.Instance;
        var skills = units.CountSkills(skillUnitIDs ?? []).Select(kind => Row(SkillName(kind.Key), kind.Value));
        // Ids are grouped by the table row of their unit, so different units of one kind share a
        // line. If ids 7, 7 and 9 all lead to row 3, the result is one line with "+3". An id
        // without a unit fails here.
        var equips = (atrbUnitIDs ?? []).CountBy(id => units.GetUnit<Data_AtrbUnit>(id)!.ID).Select(kind => Row(EquipName(kind.Key), kind.Value));
        // The attribute units are counted when the result is enumerated, not when the method is
        // called, so read it before the units change.
        return skills.Concat(equips);

        static (string, string) Row(string name, int count) => (name, "+" + count.ToText());
    }

    /// <summary>Bonuses that cancel out can leave a trace below zero, which would be written with its minus sign.</summary>
    private static float Visible(float bonus, int decimals) => Math.Round((double)bonus, decimals) == 0 ? 0 : bonus;

    /// <summary>
    /// Keys use the row's Id, not the enum value, so the row must be found first.
    /// </summary>
    private static string SkillName(ESkillID skillID) =>
        Texts.GetConnectString(Constant.Localization.SkillName, SkillBase.RowOf(skillID).Id);

    private static string EquipName(int rowID) => Texts.GetConnectString(Constant.Localization.EquipName, rowID);

    private static string CardValue(EAtrb atrb, float value) => atrb switch
    {
        EAtrb.HP or EAtrb.Attack => value.ToText("F0"),
        EAtrb.Crit or EAtrb.Dodge or EAtrb.MoveSpeed => value.ToText("F1") + "%",
        EAtrb.GenerateInternal => value.ToText("F2") + "s",
        _ => "",
    };
}

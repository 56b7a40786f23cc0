/*
 * Maps asset names to functions that build the matching node tree. Create only fills the table: no
 * scene, form or figure is built until its function is called, and each template function makes a
 * new tree. The fixed entries come first, then two loops add one entry for each soldier row and
 * each shape.
 */
using static GamePlayNS.AssetUtility;

namespace Fourfold.Content;

/// <summary>Every scene, form and entity template, under its asset name.</summary>
public static class Catalog
{
    /// <summary>The soldier rows that have a figure and an icon.</summary>
    public const int SoliderCount = 6;

    /// <summary>The attribute-unit rows that have an icon.</summary>
    public const int AtrbUnitCount = 12;

    public static Dictionary<string, Func<Node>> Create()
    {
        // Entries are set through the indexer, so a repeated name would not throw: the later
        // builder would silently replace the earlier one.
        Dictionary<string, Func<Node>> catalog = new()
        {
            [GetSceneAsset("Battle")] = BattleScene.Build,

            // The start form brings its own backdrop.
            [GetSceneAsset("Menu")] = () => new Node("Menu"),

            [GetUIFormAsset("StartForm")] = StartLayout.Build,
            [GetUIFormAsset("SettingForm")] = SettingLayout.Build,
            [GetUIFormAsset("MessageForm")] = SettingLayout.Message,
            [GetUIFormAsset("BattleForm")] = BattleLayout.Build,
            [GetUIFormAsset("EquipForm")] = EquipLayout.Build,
            [GetUIFormAsset("RewardForm")] = SpareLayouts.Reward,
            [GetUIFormAsset("DiffForm")] = SpareLayouts.Difficulty,
            [GetUIFormAsset("DialogForm")] = SpareLayouts.Dialog,
            [GetUIFormAsset("TestBattleForm")] = SandboxLayouts.Battle,
            [GetUIFormAsset("TestEquipForm")] = SandboxLayouts.Equip,

            [GetHeroPrefab(0)] = FigureTemplates.Hero,
            [GetEnemyPrefab(0)] = FigureTemplates.Enemy,

            [GetSkillPrefab(ESkillID.DeadColDamage)] = () => EffectTemplates.Laser("ColumnLaser", SkillDeadColDamage.Width),
            [GetSkillPrefab(ESkillID.KillRowDamage)] = () => EffectTemplates.Laser("RowLaser", SkillKillRowDamage.Width),
            [GetSkillPrefab(ESkillID.CritRangeDamage)] = EffectTemplates.Bomb,
            [GetSkillPrefab(ESkillID.SlowBullet)] = () => EffectTemplates.BulletEntity<SlowBulletEntity>("SlowBullet"),
            [GetSkillPrefab(ESkillID.ArriveBullet)] = EffectTemplates.ArriveBulletEntity,
            [GetBulletPrefab()] = () => EffectTemplates.BulletEntity<BulletEntity>("Bullet"),
            [GetPropPrefab(EProp.HP)] = EffectTemplates.Heart,
            [GetCollidePrefab()] = EffectTemplates.HitEntity,
            [GetDamageValuePrefab()] = EffectTemplates.NumberEntity,
        };

        // Rows 0 to 5. A foreach variable is new in each turn, so each lambda keeps its own row;
        // the counter of a for loop would be shared, and read 6 by the time a builder ran.
        foreach (int row in Enumerable.Range(0, SoliderCount))
        {
            catalog[GetSoliderPrefab(row)] = () => FigureTemplates.Solider(row);
        }

        foreach (var shape in Enum.GetValues<EShape>())
        {
            // The shape's cells are looked up in Build and not here, so an enum value without
            // cells would go unnoticed until its unit is built.
            catalog[GetUnitPrefab(shape)] = () => UnitTemplate.Build(shape);
        }

        return catalog;
    }
}

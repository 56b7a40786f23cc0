namespace GamePlayNS;

/// <summary>A critical blow sets off bombs around its victim. Its row gives the damage in percent and a bomb's seconds.</summary>
public sealed class SkillCritRangeDamage : SkillBase
{
    private BombData bombData = new();

    public static void InitSkill(BattleSoliderEntity solider) => InitSkill<SkillCritRangeDamage>(solider);

    public override void Init(Data_BattleSolider solider)
    {
        base.Init(solider);
        var row = RowOf(ESkillID.CritRangeDamage);
        bombData = new BombData
        {
            Camp = ECamp.Hero,
            OwnerID = solider.BattleUnitID,
            Crit = solider.Crit,
            Attack = BattleSoliderManager.Instance.GetAttack(solider),
            DamageRatio = row.Value1 / 100,
            Radius = 1,
            ExistTime = row.Value2,
        };
    }

    public void Add() => count++;

    /// <summary>All bombs at once, each on the victim or one unit to its left, below it, or both.</summary>
    public void OnCritTrigger(Vector3 position)
    {
        for (int i = 0; i < count; i++)
        {
            var offset = new Vector3(App.Dice.Next(-1, 1), App.Dice.Next(-1, 1), 0);
            GameEntry.Entity.ShowBombEntity(position + offset, bombData, ESkillID.CritRangeDamage);
        }
    }
}

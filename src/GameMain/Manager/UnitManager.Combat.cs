namespace GamePlayNS;

// Damage is a change of hit points, so it is zero or negative.
public sealed partial class UnitManager
{
    private const float CritFactor = 2;

    /// <summary>Rolls one hit: first the crit, then the dodge. It changes nothing.</summary>
    public void DamageCalculate(float attack, float crit, float dodge, float damageRatio, out float damage, out bool isCrit, out bool isDodge)
    {
        isCrit = Rolls.Chance(crit);
        isDodge = Rolls.Chance(dodge);
        damage = isDodge ? 0 : (isCrit ? -attack * CritFactor : -attack) * damageRatio;
    }

    /// <summary>Rolls a melee exchange, in which both sides always strike, and applies it to both.</summary>
    public void CollideCalculate(
        Data_BattleUnit unit1,
        Data_BattleUnit unit2,
        out float unit1Attack,
        out float unit2Attack,
        out bool unit1Crit,
        out bool unit2Crit,
        out bool unit1Dodge,
        out bool unit2Dodge)
    {
        float attack1 = RollAttack(unit1);
        float attack2 = RollAttack(unit2);
        DamageCalculate(attack1, unit1.Crit, unit2.Dodge, 1, out unit1Attack, out unit1Crit, out unit2Dodge);
        DamageCalculate(attack2, unit2.Crit, unit1.Dodge, 1, out unit2Attack, out unit2Crit, out unit1Dodge);
        unit2.CurHP += unit1Attack;
        unit1.CurHP += unit2Attack;
    }

    public void ShowBullet(BattleUnitEntity battleUnitEntity, Vector3 position, BulletData bulletData) =>
        battleUnitEntity.ShowBullet(InternalShowBullet(position, bulletData));

    public void ShowSlowBullet(BattleUnitEntity battleUnitEntity, Vector3 position, BulletData bulletData) =>
        battleUnitEntity.ShowSlowBullet(InternalShowBullet(position, bulletData));

    public void ShowArriveBullet(BattleUnitEntity battleUnitEntity, Vector3 position, BulletData bulletData) =>
        battleUnitEntity.ShowArriveBullet(InternalShowBullet(position, bulletData));

    /// <summary>The record of one shot. The bullet that receives it gives it back.</summary>
    public BulletEntityData InternalShowBullet(Vector3 position, BulletData bulletData)
    {
        var data = RecordPool.Take<BulletEntityData>();
        data.Init(GameEntry.Entity.GenerateSerialId(), position, bulletData);
        return data;
    }

    private static float RollAttack(Data_BattleUnit unit) => unit switch
    {
        Data_BattleSolider solider => BattleSoliderManager.Instance.GetAttack(solider),
        Data_BattleEnemy enemy => BattleEnemyManager.Instance.GetAttack(enemy),
        _ => 0,
    };
}

namespace GamePlayNS;

/// <summary>Fires harmless bullets that slow. Its row gives the period, the duration and the strength in percent.</summary>
public sealed class SkillSlowBullet() : PeriodicBulletSkill(spacing: 0.2f)
{
    public static void InitSkill(BattleSoliderEntity solider) => InitSkill<SkillSlowBullet>(solider);

    public override void Init(Data_BattleSolider solider)
    {
        base.Init(solider);
        bulletData = NewBullet(solider, EBulletType.Slow, damageRatio: 0, isPenetrate: true);
        bulletData.Camp = ECamp.Hero;
        generateInternal = RowOf(ESkillID.SlowBullet).Value1;
    }

    /// <summary>Shows a bullet as an entity instead of from the soldier's pool.</summary>
    public void ShowBullet() => GameEntry.Entity.ShowSlowBulletEntity(Node.LocalPosition, bulletData);

    protected override void Fire() => UnitManager.Instance.ShowSlowBullet(battleUnitEntity, Node.Position, bulletData);
}

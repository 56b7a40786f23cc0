namespace GamePlayNS;

/// <summary>Fires straight bullets. Its row gives the period and the damage in percent.</summary>
public sealed class SkillBulletEachTime() : PeriodicBulletSkill(BurstSpacing)
{
    public static void InitSkill(BattleSoliderEntity solider) => InitSkill<SkillBulletEachTime>(solider);

    public override void Init(Data_BattleSolider solider)
    {
        base.Init(solider);
        var row = RowOf(ESkillID.BulletEachTime);
        bulletData = NewBullet(solider, EBulletType.EachTime, row.Value2 / 100, isPenetrate: false);
        generateInternal = row.Value1;

        // So that soldiers don't fire in step.
        timer = App.Dice.Between(0, generateInternal);
    }

    /// <summary>Does nothing: this skill's bullets come from the soldier's pool only.</summary>
    public void ShowBullet()
    {
    }

    protected override void Fire() => UnitManager.Instance.ShowBullet(battleUnitEntity, Node.Position, bulletData);
}

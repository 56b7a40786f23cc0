namespace GamePlayNS;

/// <summary>
/// A soldier that reaches the far edge fires piercing bullets back across the field. Its row gives the damage in percent.
/// </summary>
public sealed class SkillArriveBullet : SkillBase
{
    private BulletData bulletData = null!;

    public static void InitSkill(BattleSoliderEntity solider) => InitSkill<SkillArriveBullet>(solider);

    public override void Init(Data_BattleSolider solider)
    {
        base.Init(solider);
        count = 0;
        bulletData = NewBullet(solider, EBulletType.Arrive, RowOf(ESkillID.ArriveBullet).Value1 / 100, isPenetrate: true);
        bulletData.MoveSpeed = -bulletData.MoveSpeed;
    }

    public void OnArriveTrigger() => StartBurst();

    /// <summary>Shows a bullet as an entity instead of from the soldier's pool.</summary>
    public void ShowBullet() => GameEntry.Entity.ShowArriveBulletEntity(Node.LocalPosition, bulletData);

    protected override void OnFrame()
    {
        if (IsEffectDue())
        {
            // The soldier has stepped past the edge, where a bullet would end at once.
            var start = Node.Position;
            start.X = Math.Min(start.X, BattleController.Instance.EndTopPos.Position.X);
            UnitManager.Instance.ShowArriveBullet(battleUnitEntity, start, bulletData);
        }
    }
}

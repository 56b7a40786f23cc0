namespace GamePlayNS;

/// <summary>A soldier that dies fires beams down its column. Its row gives the damage in percent.</summary>
public sealed class SkillDeadColDamage() : LaserSkill(ESkillID.DeadColDamage, Width)
{
    public const float Width = 1;

    private const float Reach = 7;

    public static void InitSkill(BattleSoliderEntity solider) => InitSkill<SkillDeadColDamage>(solider);

    public override void Init(Data_BattleSolider solider)
    {
        var field = BattleController.Instance;
        Damage = new SkillLaserDamage
        {
            Pos1 = Node.LocalPosition with { Y = field.EdgeStartTopPos.LocalPosition.Y },
            Pos2 = Node.LocalPosition with { Y = field.EdgeStartBottomPos.LocalPosition.Y },
        };
        base.Init(solider);
    }

    public override void Trigger() => StartBurst();

    protected override void Aim(Vector3 solider, float offset)
    {
        float x = Damage.Pos1.X = Damage.Pos2.X = solider.X + offset;
        Damage.RectData = new RectData(x - Width / 2, solider.Y - Reach, x + Width / 2, solider.Y + Reach);
    }

    protected override void Burn(BattleUnitEntity unit)
    {
        // The bare ratio as a scratch that no dodge avoids.
        unit.Data.CurHP -= Damage.DamageRatio;
        base.Burn(unit);
    }
}

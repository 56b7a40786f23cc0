namespace GamePlayNS;

/// <summary>A soldier that kills fires beams along its own row. Its table row gives the damage in percent.</summary>
public sealed class SkillKillRowDamage() : LaserSkill(ESkillID.KillRowDamage, Width)
{
    public const float Width = 0.5f;

    private const float Reach = 20;

    public static void InitSkill(BattleSoliderEntity solider) => InitSkill<SkillKillRowDamage>(solider);

    public override void Init(Data_BattleSolider solider)
    {
        base.Init(solider);
        var field = BattleController.Instance;
        Damage.Pos1 = Node.LocalPosition with { X = field.EdgeStartTopPos.LocalPosition.X };
        Damage.Pos2 = Node.LocalPosition with { X = field.EdgeEndTopPos.LocalPosition.X };
    }

    /// <summary>Where the victim stood makes no difference.</summary>
    public void Trigger(Vector3 position) => StartBurst();

    protected override void Aim(Vector3 solider, float offset)
    {
        float y = Damage.Pos1.Y = Damage.Pos2.Y = solider.Y + offset;
        Damage.RectData = new RectData(solider.X - Reach, y - Width / 2, solider.X + Reach, y + Width / 2);
    }
}

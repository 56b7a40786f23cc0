namespace GamePlayNS;

/// <summary>A skill that fires a burst of beams. All its beams share one record, which it rewrites for each.</summary>
public abstract class LaserSkill(ESkillID skillID, float width) : SkillBase
{
    private const float Scatter = 0.3f;

    private Action<Collider>? onTriggerEnter;

    protected SkillLaserDamage Damage { get; set; } = new();

    public override void Init(Data_BattleSolider solider)
    {
        base.Init(solider);
        count = 0;
        Damage.Width = width;
        Damage.Camp = ECamp.Hero;
        Damage.OwnerID = solider.BattleUnitID;
        Damage.Crit = solider.Crit;
        Damage.Attack = BattleSoliderManager.Instance.GetAttack(solider);
        Damage.DamageRatio = RowOf(skillID).Value1 / 100;
        Damage.OnTriggerEnter = onTriggerEnter ??= OnTriggerEnter;

        // The first beam comes without delay.
        bulletTimer = BurstSpacing;
    }

    public void ShowLaser()
    {
        Aim(Node.Position, App.Dice.Between(-Scatter, Scatter));
        GameEntry.Entity.ShowLaserEffect(Damage, skillID);
    }

    /// <summary>Writes the next beam's ends and rectangle, a little to the side of the soldier.</summary>
    protected abstract void Aim(Vector3 solider, float offset);

    /// <summary>What a beam's trigger does to a unit, apart from what its rectangle does in the collision pass.</summary>
    protected virtual void Burn(BattleUnitEntity unit) => unit.TakeHit(Damage.Attack, Damage.Crit, Damage.DamageRatio, Damage.OwnerID);

    protected override void OnFrame()
    {
        if (IsEffectDue())
        {
            ShowLaser();
        }
    }

    private void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<BattleUnitEntity>() is { } unit && unit.IsTargetFor(Damage.Camp))
        {
            Burn(unit);
        }
    }
}

namespace GamePlayNS;

/// <summary>A skill that fires a burst of bullets every few seconds of play.</summary>
public abstract class PeriodicBulletSkill(float spacing) : SkillBase
{
    /// <summary>Seconds since the last burst began.</summary>
    protected float timer;

    /// <summary>Seconds from one burst to the next.</summary>
    protected float generateInternal;

    protected BulletData bulletData = null!;

    public override void Init(Data_BattleSolider solider)
    {
        base.Init(solider);
        count = 0;
    }

    protected abstract void Fire();

    protected override void OnFrame()
    {
        if (BattleManager.Instance.IsPause())
        {
            return;
        }

        timer += App.Clock.Delta;
        if (generateInternal <= timer)
        {
            timer = bulletTimer = 0;
            StartBurst();
        }

        if (IsEffectDue(spacing))
        {
            Fire();
        }
    }
}

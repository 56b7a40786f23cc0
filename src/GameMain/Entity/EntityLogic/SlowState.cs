namespace GamePlayNS;

/// <summary>The slow stacks on a unit. They wear off together, also while the battle is paused.</summary>
public sealed class SlowState : Component
{
    private readonly DRSkillUnit drSkillBulletSlow = SkillBase.RowOf(ESkillID.SlowBullet);
    private float allSlowTimer;
    private int slowCount;

    /// <summary>Adds a stack and starts the whole duration again.</summary>
    public void Add()
    {
        slowCount++;
        allSlowTimer = drSkillBulletSlow.Value2;
    }

    /// <summary>The share of its speed that the unit has left. Stacks that would stop it leave it at half.</summary>
    public float GetSlowRatio()
    {
        float ratio = 1 - drSkillBulletSlow.Value3 * slowCount / 100;
        return ratio > 0 ? ratio : Constant.Solider.MaxSlowRatio;
    }

    protected override void OnEnable() => WearOff();

    protected override void OnDisable() => WearOff();

    protected override void OnFrame()
    {
        if (allSlowTimer <= 0)
        {
            WearOff();
        }
        else
        {
            allSlowTimer -= App.Clock.Delta;
        }
    }

    private void WearOff() => (allSlowTimer, slowCount) = (0, 0);
}

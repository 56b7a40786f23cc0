namespace GamePlayNS;

/// <summary>Burning: hurts its unit once a second for as long as it has time left. No skill lights it at present.</summary>
public sealed class FireState : Component
{
    public float allFireTimer;
    public float attack;
    public int FireCount;
    public DRSkillUnit? drSkillCollideFire;

    private const int NoAttacker = -1;

    private float fireTimer;

    /// <summary>Does nothing: the skill table has no row that says how long a fire burns.</summary>
    public void Add(float attack)
    {
    }

    protected override void OnFrame()
    {
        if (allFireTimer <= 0)
        {
            return;
        }

        allFireTimer -= App.Clock.Delta;
        fireTimer += App.Clock.Delta;
        if (fireTimer >= 1 && drSkillCollideFire is { } row && Node.Get<BattleUnitEntity>() is { } unit)
        {
            fireTimer = 0;
            UnitManager.Instance.DamageCalculate(attack, crit: 0, dodge: 0, row.Value2 / 100, out float damage, out bool isCrit, out _);
            unit.Data.CurHP += damage;
            unit.OnHitTriggerEnter(NoAttacker);
            unit.ShowDamage((int)damage, isCrit);
            GameEntry.Entity.ShowFireEntityAsync(unit.Position).Detach();
        }
    }
}

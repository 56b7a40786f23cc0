namespace GamePlayNS;

/// <summary>A skill on a soldier's object. It fires in bursts of one effect for each stack.</summary>
public abstract class SkillBase : Component
{
    /// <summary>The seconds between the effects of a burst, unless a skill says otherwise.</summary>
    protected const float BurstSpacing = 0.1f;

    protected bool isTrigger;

    /// <summary>The effects left in the current burst.</summary>
    protected int triggerCount;

    /// <summary>The soldier's stacks of this skill; 0 if it doesn't have it.</summary>
    protected int count;

    /// <summary>Seconds since the last effect.</summary>
    protected float bulletTimer;

    protected BattleUnitEntity battleUnitEntity = null!;

    public static DRSkillUnit RowOf(ESkillID skillID) => GameEntry.DataTable.GetSkillUnit(skillID).Required(skillID);

    /// <summary>Readies the skill for a soldier that has it; <see cref="Add"/> follows.</summary>
    public virtual void Init(Data_BattleSolider solider)
    {
        battleUnitEntity = Node.Get<BattleUnitEntity>()!;
        EndBurst();
    }

    public virtual void Trigger() => isTrigger = true;

    /// <summary>Sets the number of stacks.</summary>
    public virtual void Add(int count) => this.count = count;

    /// <summary>Also ends a burst, which the next soldier on this pooled object must not inherit.</summary>
    public void Clear()
    {
        count = 0;
        EndBurst();
    }

    /// <summary>Whether a triggered burst has an effect to fire while the battle runs.</summary>
    public bool CheckTrigger()
    {
        isTrigger &= triggerCount > 0;
        return isTrigger && !BattleManager.Instance.IsPause();
    }

    protected static void InitSkill<T>(BattleSoliderEntity solider)
        where T : SkillBase => solider.Node.Get<T>()!.Init(solider.Data);

    /// <summary>A bullet with the soldier's own numbers, flying to the right. Its attack is rolled once for the soldier's life.</summary>
    internal static BulletData NewBullet(Data_BattleSolider solider, EBulletType type, float damageRatio, bool isPenetrate) => new()
    {
        BulletType = type,
        Camp = solider.Camp,
        OwnerID = solider.BattleUnitID,
        MoveSpeed = Math.Abs(Constant.SkillData.BulletMoveSpeed),
        Crit = solider.Crit,
        Attack = BattleSoliderManager.Instance.GetAttack(solider),
        DamageRatio = damageRatio,
        IsPenetrate = isPenetrate,
    };

    /// <summary>Starts a full burst, also in the middle of one.</summary>
    protected void StartBurst()
    {
        isTrigger = count > 0;
        triggerCount = count;
    }

    /// <summary>Runs the burst for one frame, and returns whether its next effect is due.</summary>
    protected bool IsEffectDue(float spacing = BurstSpacing)
    {
        if (!CheckTrigger() || (bulletTimer += App.Clock.Delta) < spacing)
        {
            return false;
        }

        bulletTimer = 0;
        triggerCount--;
        return true;
    }

    private void EndBurst() => (isTrigger, triggerCount) = (false, 0);
}

namespace GamePlayNS;

/// <summary>Something that walks the field and fights: an enemy or a soldier.</summary>
public abstract class BattleUnitEntity : Entity, ICollide
{
    public required DamageValueCollection damageValueCollection;
    public required EffectCollection collideEffect;
    public required EffectCollection slowEffect;
    public BulletCollection? bulletCollection;
    public BulletCollection? slowBulletCollection;
    public BulletCollection? arriveBulletCollection;

    /// <summary>A developer's label, which shows a soldier's id.</summary>
    public WorldLabel? textt;

    private const float KnockBackSpeedFactor = 10;
    private const float KnockBackDistance = 0.5f;

    private float posx;
    private float posxback;

    public List<EBuff> Buffs { get; } = [];

    public EState State { get; set; }

    /// <summary>Null until the unit's object is first slowed.</summary>
    public SlowState? SlowState { get; private set; }

    public abstract BattleUnitEntityData BattleUnitEntityData { get; }

    /// <summary>The unit's private record, which every hit is applied to.</summary>
    public virtual Data_BattleUnit Data => BattleUnitEntityData.BattleUnitData;

    public Vector3 Position => Node.Position;

    public int InstanceID => Id;

    /// <summary>The share of its speed that the unit has left.</summary>
    public float SlowRatio => SlowState?.GetSlowRatio() ?? 1;

    /// <summary>Called after every hit, so that the unit can die of it.</summary>
    public virtual void OnHitTriggerEnter(int attackerID)
    {
    }

    public virtual void OnCollideTrigger(BattleUnitEntity battleUnitEntity)
    {
    }

    public virtual void OnCritTrigger(BattleUnitEntity battleUnitEntity)
    {
    }

    public virtual void OnDodgeTrigger(BattleUnitEntity battleUnitEntity)
    {
    }

    public virtual void OnPickTrigger(BattleUnitEntity battleUnitEntity)
    {
    }

    public virtual bool IsAlive() => true;

    public bool IsCollide() => IsAlive();

    public bool IsTargetFor(ECamp attacker) => IsAlive() && Data.Camp != attacker;

    /// <summary>Rolls a ranged hit, takes it, and shows the number.</summary>
    public void TakeHit(float attack, float crit, float damageRatio, int attackerID)
    {
        UnitManager.Instance.DamageCalculate(attack, crit, Data.Dodge, damageRatio, out float damage, out bool isCrit, out _);
        Data.CurHP += damage;
        OnHitTriggerEnter(attackerID);
        ShowDamage((int)damage, isCrit);
    }

    public void ShowDamage(int damageValue, bool isCrit, Color? color = null, Vector3 pos = default) =>
        damageValueCollection.ShowValue(damageValue, isCrit, color, pos);

    public void UnShowDamage() => damageValueCollection.UnShowValue();

    public void ShowBullet(BulletEntityData bulletEntityData) => bulletCollection!.ShowBullet(bulletEntityData);

    public void ShowSlowBullet(BulletEntityData bulletEntityData) => slowBulletCollection!.ShowBullet(bulletEntityData);

    public void ShowArriveBullet(BulletEntityData bulletEntityData) => arriveBulletCollection!.ShowBullet(bulletEntityData);

    public void AddSlowState() => (SlowState = Node.GetOrAttach<SlowState>()).Add();

    public void ShowCollideEffect() => collideEffect.ShowEffect();

    public void ShowSlowEffect() => slowEffect.ShowEffect();

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        UnShowDamage();
        bulletCollection?.UnShow();
        slowBulletCollection?.UnShow();
        arriveBulletCollection?.UnShow();
    }

    protected override void OnHide() => UnShowDamage();

    /// <summary>Starts a new life at full health.</summary>
    protected void EnterField()
    {
        Data.CurHP = Data.GetAtrb(EAtrb.HP);
        Data.CacheAtrb();
        State = EState.Move;
        posx = 0;
    }

    /// <summary>Walks or is knocked back for one frame, and returns the new x.</summary>
    /// <param name="direction">1 for a unit that advances to the right, -1 to the left.</param>
    /// <param name="elapsed">The frame's seconds.</param>
    protected float Walk(int direction, float elapsed)
    {
        switch (State)
        {
            case EState.Collide:
                // The unit is carried one more frame by its last step.
                State = EState.Back;
                posxback = 0;
                break;
            case EState.Back:
                posx = Data.MoveSpeed * (-direction * KnockBackSpeedFactor) * elapsed;
                posxback += posx;
                if (-direction * posxback >= KnockBackDistance)
                {
                    State = EState.Move;
                }

                break;
            default:
                posx = Data.MoveSpeed * (direction * SlowRatio) * elapsed;
                break;
        }

        var position = Position;
        position.X += posx;
        Node.Position = position;
        return position.X;
    }
}

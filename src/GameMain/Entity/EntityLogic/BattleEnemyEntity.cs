/*
 * Drives an enemy from its walk to the left, through its dive, to death or a pickup. OnShow starts
 * a life in Move, and OnUpdate calls the inherited Walk until the line is reached, after which
 * HitHero hands the frames to Dive. Hits come through the inherited TakeHit, which changes CurHP
 * and then calls OnHitTriggerEnter, and that leads to Die. Die either has the manager hide the
 * enemy at once or sets Prop, in which OnUpdate keeps walking it.
 */
namespace GamePlayNS;

/// <summary>An enemy: walks to the hero's line and then dives at the hero. Killed, it pays experience or walks on as a pickup.</summary>
public sealed class BattleEnemyEntity : BattleUnitEntity
{
    public required Node unitRoot;
    public required Node expRoot;
    public required Node hpRoot;

    /// <summary>The warning that shows while the enemy is near the line.</summary>
    public required Node attentionRoot;

    private const float DiveSpeed = 5;
    private const float WarningDistance = 2;

    private Vector3 endPos;
    /// <summary>
    /// Stays set until the next OnShow, so an enemy thrown out of HitHero resumes its dive without
    /// having to reach the line again.
    /// </summary>
    private bool hasDived;

    public BattleEnemyEntityData BattleEnemyEntityData { get; private set; } = null!;

    public override BattleUnitEntityData BattleUnitEntityData => BattleEnemyEntityData;

    public override Data_BattleEnemy Data => BattleEnemyEntityData.BattleEnemyData;

    /// <summary>
    /// Prop counts as not alive, so a pickup is no target and cannot die again, though OnUpdate
    /// still moves it.
    /// </summary>
    public override bool IsAlive() => State is not (EState.Dead or EState.Destory or EState.Prop);

    public override void OnHitTriggerEnter(int attackerID)
    {
        if (IsAlive() && Data.CurHP <= 0)
        {
            Die(attackerID);
        }
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        if (userData is not BattleEnemyEntityData data)
        {
            return;
        }

        BattleEnemyEntityData = data;
        // Needs BattleEnemyEntityData to be set first, because Data reads through it.
        EnterField();
        endPos = Position with { X = BattleController.Instance.StartTopPos.Position.X };
        hasDived = false;
        unitRoot.Active = true;
        expRoot.Active = hpRoot.Active = attentionRoot.Active = false;
        unitRoot.LocalScale = new Vector2(1 + Constant.Enemy.ScaleGrowthRatio * BattleHeroManager.Instance.BattleHeroData.Level);
        BattleEnemyManager.Instance.BattleEnemyEntities.Add(Data.BattleUnitID, this);
    }

    protected override void OnUpdate(float elapsed, float realElapsed)
    {
        if (BattleManager.Instance.IsPause() || State is EState.Dead or EState.Destory)
        {
            return;
        }

        if (State == EState.HitHero)
        {
            Dive(elapsed);
            return;
        }

        float x = Walk(-1, elapsed);
        // With the line at x = -4, the warning shows from x = -2 on.
        attentionRoot.Active = x <= endPos.X + WarningDistance && State != EState.Prop;
        if (x > endPos.X && !hasDived)
        {
            return;
        }

        // A pickup ends at the line, and so does one that was dropped during a dive, wherever that had led.
        if (State == EState.Prop)
        {
            BattleEnemyManager.Instance.HideEnemy(this);
        }
        else
        {
            State = EState.HitHero;
            hasDived = true;
        }
    }

    private void Dive(float elapsed)
    {
        if (BattleHeroManager.Instance.BattleHeroEntity is { } hero)
        {
            // A frame of 0.02 s asks for a step of 5 * 0.02 = 0.1; MoveSpeed and SlowRatio play no
            // part in a dive.
            GameUtility.HomeIn(Node, hero.Position, DiveSpeed * elapsed);
        }
    }

    private void Die(int attackerID)
    {
        // Must precede Kill, whose row damage might hit this enemy again: with IsAlive already
        // false, OnHitTriggerEnter cannot start a second death.
        State = EState.Dead;
        BattleSoliderManager.Instance.GetSoliderEntity(attackerID)?.Kill(Position);
        unitRoot.Active = false;
        hpRoot.Active = Data.PropType == EPropType.HP;
        expRoot.Active = Data.PropType == EPropType.Exp;
        if (Data.PropType == EPropType.HP)
        {
            State = EState.Prop;
            BattleEnemyManager.Instance.WaitDeadEnemyList.Add(Data.BattleUnitID);
            return;
        }

        BattleHeroManager.Instance.AddExp((int)Data.Exp);
        BattleHeroManager.Instance.BattleHeroEntity?.ShowDamage((int)Data.Exp, false, BattleHeroEntity.ExpColor);
        GameEntry.Event.Fire(null, RefreshBattleInfoEventArgs.Create());
        BattleEnemyManager.Instance.HideEnemy(this);
    }
}

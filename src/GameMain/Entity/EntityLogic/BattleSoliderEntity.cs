/*
 * Runs a soldier's march to the right and passes battle events on to its skill components.
 * OnCreate attaches the skills once per object, OnShow arms those listed in SkillMap, and OnHide
 * clears them again. A life ends through Dead or by arrival at endPos; both lead to Hide, which
 * moves State to WaitDestory and starts the countdown. When that runs out, OnUpdate asks the
 * manager to hide the entity itself.
 */
namespace GamePlayNS;

/// <summary>A soldier: marches from the hero to the far edge, fighting what it meets and using its skills.</summary>
public sealed class BattleSoliderEntity : BattleUnitEntity
{
    /// <summary>The visible body. Bullets and numbers hang beside it, so that they outlast it.</summary>
    public required Node root;

    /// <summary>How long a soldier's skills run on after its body has gone.</summary>
    private const float LingerTime = 3;

    private readonly SkillBulletEachTime skillBulletEachTime = new();
    private readonly SkillDeadColDamage _skillDeadColDamage = new();
    private readonly SkillKillRowDamage _skillKillRowDamage = new();
    private readonly SkillCritRangeDamage skillCritRangeDamage = new();
    private readonly SkillDodgeRecoverHeroHP skillDodgeRecoverHeroHP = new();
    private readonly SkillArriveBullet skillArriveBullet = new();
    private readonly SkillSlowBullet skillSlowBullet = new();

    private SkillBase[] skills = [];
    private Vector3 endPos;
    private Countdown hideTime;

    public BattleSoliderEntityData BattleSoliderEntityData { get; private set; } = null!;

    public override BattleUnitEntityData BattleUnitEntityData => BattleSoliderEntityData;

    public override Data_BattleSolider Data => BattleSoliderEntityData.BattleSoliderData;

    public override bool IsAlive() => State is not (EState.Dead or EState.WaitDestory or EState.Destory);

    public override void OnHitTriggerEnter(int attackerID)
    {
        if (IsAlive() && Data.CurHP <= 0)
        {
            Dead();
        }
    }

    /// <summary>
    /// Unlike Kill and Dead, this does not look in SkillMap first, so the call reaches the skill
    /// even when the soldier was not given it.
    /// </summary>
    public override void OnCritTrigger(BattleUnitEntity battleUnitEntity) => skillCritRangeDamage.OnCritTrigger(battleUnitEntity.Position);

    public override void OnDodgeTrigger(BattleUnitEntity battleUnitEntity) =>
        skillDodgeRecoverHeroHP.OnDodgeTrigger(battleUnitEntity.Position);

    /// <summary>An enemy at that position has died of this soldier's blow, bullet, laser or bomb.</summary>
    public void Kill(Vector3 position)
    {
        // IsAlive is not asked, so a kill credited while the soldier lingers can still set off the
        // skill.
        if (Data.SkillMap.ContainsKey(ESkillID.KillRowDamage))
        {
            _skillKillRowDamage.Trigger(position);
        }
    }

    public void Dead()
    {
        // Set before the skill triggers, so that a hit arriving meanwhile finds IsAlive false and
        // cannot call Dead again. The body stays until the next unpaused OnUpdate.
        State = EState.Dead;
        if (Data.SkillMap.ContainsKey(ESkillID.DeadColDamage))
        {
            _skillDeadColDamage.Trigger();
        }
    }

    /// <summary>Hides the body; the entity follows a little later.</summary>
    public void Hide()
    {
        // A second call must not restart the countdown: hidden at 0 s and again at 2 s, the
        // soldier would otherwise last until 5 s instead of 3 s.
        if (State != EState.WaitDestory)
        {
            root.Active = false;
            State = EState.WaitDestory;
            hideTime = new Countdown(LingerTime);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A new skill has to be added both here, to be attached and cleared, and in SkillOf, which
        // throws for an id it does not know.
        skills =
        [
            skillBulletEachTime, _skillDeadColDamage, _skillKillRowDamage, skillCritRangeDamage,
            skillDodgeRecoverHeroHP, skillArriveBullet, skillSlowBullet,
        ];
        Array.ForEach(skills, skill => Node.Attach(skill));
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        root.Active = true;
        if (userData is not BattleSoliderEntityData data)
        {
            return;
        }

        BattleSoliderEntityData = data;
        EnterField();
        endPos = Position with { X = BattleController.Instance.EndTopPos.Position.X };
        foreach (var (skillID, count) in Data.SkillMap)
        {
            var skill = SkillOf(skillID);
            // Init comes before Add, and both need the record assigned above. An entry of
            // KillRowDamage with 2 ends in Add(2) on that skill.
            skill.Init(Data);
            skill.Add(count);
        }

        BattleSoliderManager.Instance.SoliderDict.Add(Data.BattleUnitID, this);
        // Drops a countdown left from an earlier life, which could otherwise hide this one early.
        hideTime = default;
        textt?.Text = Data.BattleUnitID.ToText();
    }

    protected override void OnHide()
    {
        base.OnHide();
        // Clears the skills this life did not use as well, so nothing carries over to the next
        // soldier shown with this object.
        foreach (var skill in skills)
        {
            skill.Clear();
        }
    }

    protected override void OnUpdate(float elapsed, float realElapsed)
    {
        // Ticked ahead of the pause check, so the return below does not hold the countdown back.
        if (hideTime.Tick(elapsed))
        {
            BattleSoliderManager.Instance.HideSolider(this);
        }

        if (BattleManager.Instance.IsPause())
        {
            return;
        }

        if (State == EState.Dead)
        {
            Hide();
        }
        else if (IsAlive() && Walk(1, elapsed) >= endPos.X)
        {
            // Fires once per life, because Hide then makes IsAlive false and Walk is no longer
            // reached.
            skillArriveBullet.OnArriveTrigger();
            Hide();
        }
    }

    private SkillBase SkillOf(ESkillID skillID) => skillID switch
    {
        ESkillID.BulletEachTime => skillBulletEachTime,
        ESkillID.DeadColDamage => _skillDeadColDamage,
        ESkillID.KillRowDamage => _skillKillRowDamage,
        ESkillID.SlowBullet => skillSlowBullet,
        ESkillID.CritRangeDamage => skillCritRangeDamage,
        ESkillID.DodgeRecoverHeroHP => skillDodgeRecoverHeroHP,
        ESkillID.ArriveBullet => skillArriveBullet,
        _ => throw new ArgumentOutOfRangeException(nameof(skillID), skillID, "There is no such skill."),
    };
}

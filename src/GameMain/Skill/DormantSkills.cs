namespace GamePlayNS;

/// <summary>Would fire bullets when its soldier picks something up. No unit grants it, and it has no bullet to show.</summary>
public sealed class SkillPickBullet : Component
{
    private const float Spacing = 0.1f;

    private float bulletTimer;

    public int count { get; private set; }

    public int bulletCount { get; private set; }

    public BulletData? bulletData { get; private set; }

    public static void InitSkill(BattleSoliderEntity solider)
    {
        var skill = solider.Node.GetOrAttach<SkillPickBullet>();
        skill.Init(solider.Data);
        skill.Add();
    }

    public void Init(Data_BattleSolider solider)
    {
        bulletData = SkillBase.NewBullet(solider, EBulletType.EachTime, damageRatio: 0, isPenetrate: true);
        count = bulletCount = 0;
    }

    public void Add() => count++;

    public void OnPickTrigger() => bulletCount = count;

    public void ShowBullet()
    {
    }

    protected override void OnFrame()
    {
        if (bulletCount > 0 && (bulletTimer += App.Clock.Delta) >= Spacing)
        {
            bulletTimer = 0;
            bulletCount--;
            ShowBullet();
        }
    }
}

/// <summary>Would set fire to what its unit touches. No unit grants it.</summary>
public sealed class SkillCollideFire : Component
{
    public void AddFire(BattleUnitEntity unit) => unit.Node.GetOrAttach<FireState>().Add(Node.Get<BattleUnitEntity>()!.Data.Attack);
}

/// <summary>Marks a bullet that flies on after a hit; <see cref="BulletData.IsPenetrate"/> is what the rules read.</summary>
public sealed class PenetrateBullet : Component;

/// <summary>Marks a skill that needs nothing of <see cref="SkillBase"/>.</summary>
public class BaseSkill : Component;

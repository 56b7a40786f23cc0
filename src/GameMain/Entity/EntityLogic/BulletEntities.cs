namespace GamePlayNS;

/// <summary>A bullet as an entity of its own. The skills use each soldier's cheaper <see cref="Bullet"/> pools instead.</summary>
public abstract class BulletEntityBase : Entity, IBullet
{
    public BulletEntityData BulletEntityData { get; private set; } = null!;

    public BulletData BulletData => BulletEntityData.BulletData;

    public Vector3 Position => Node.Position;

    public int InstanceID => Id;

    public int TriggerCount { get; set; }

    /// <summary>Left to whoever shows the bullet; until it is set, the collision passes skip it.</summary>
    public bool IsShow { get; set; }

    public void Hide()
    {
        IsShow = false;
        HideIfShown();
    }

    protected virtual void Register() => CollideManager.Instance.AddBullet(this);

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        if (userData is BulletEntityData data)
        {
            BulletEntityData = data;
            Register();
        }
    }

    protected override void OnUpdate(float elapsed, float realElapsed)
    {
        if (Bullet.FlyOn(Node, BulletData))
        {
            Hide();
        }
    }

    protected override void OnHide() => CollideManager.Instance.RemoveBullet(this);
}

/// <summary>A straight bullet as an entity.</summary>
public sealed class BulletEntity : BulletEntityBase;

/// <summary>A slow bullet as an entity.</summary>
public sealed class SlowBulletEntity : BulletEntityBase
{
    protected override void Register() => CollideManager.Instance.AddSlowBullet(this);

    protected override void OnHide() => CollideManager.Instance.RemoveSlowBullet(this);
}

/// <summary>A bullet that flies home to the hero and hurts what its trigger touches on the way.</summary>
public sealed class ArriveBulletEntity : BulletEntityBase, ITriggerHandler
{
    private const float Speed = 10;

    public void OnTriggerEnter(Collider other)
    {
        if (IsShown && other.Node.Get<BattleUnitEntity>() is { } unit && unit.Data.Camp != BulletData.Camp)
        {
            unit.TakeHit(BulletData.Attack, BulletData.Crit, BulletData.DamageRatio, BulletData.OwnerID);
            if (!BulletData.IsPenetrate)
            {
                Hide();
            }
        }
    }

    protected override void OnUpdate(float elapsed, float realElapsed)
    {
        if (BattleHeroManager.Instance.BattleHeroEntity is { } hero
            && (!GameUtility.HomeIn(Node, hero.Position, Speed * elapsed) || BattleController.Instance.IsAtEdge(Position.X)))
        {
            Hide();
        }
    }
}

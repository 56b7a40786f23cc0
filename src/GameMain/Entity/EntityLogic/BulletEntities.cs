namespace GamePlayNS;

/// <summary>A bullet as an entity of its own. The skills use each soldier's cheaper <see cref="Bullet"/> pools instead.</summary>
public abstract class BulletEntityBase : Entity, IBullet
{
    /// <summary>Null if the entity was shown with anything else; it then lies idle.</summary>
    public BulletEntityData? BulletEntityData { get; private set; }

    public BulletData BulletData => BulletEntityData!.BulletData;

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

    /// <summary>Moves the bullet for one frame, and returns whether its flight is over.</summary>
    protected virtual bool FlyOn(float elapsed) => Bullet.FlyOn(Node, BulletData);

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        BulletEntityData = userData as BulletEntityData;
        if (BulletEntityData is not null)
        {
            Register();
        }
    }

    protected override void OnUpdate(float elapsed, float realElapsed)
    {
        if (BulletEntityData is not null && FlyOn(elapsed))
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
        if (IsShown && BulletEntityData is not null && other.Node.Get<BattleUnitEntity>() is { } unit && unit.Data.Camp != BulletData.Camp)
        {
            unit.TakeHit(BulletData.Attack, BulletData.Crit, BulletData.DamageRatio, BulletData.OwnerID);
            if (!BulletData.IsPenetrate)
            {
                Hide();
            }
        }
    }

    protected override bool FlyOn(float elapsed) =>
        BattleHeroManager.Instance.BattleHeroEntity is { } hero
        && (!GameUtility.HomeIn(Node, hero.Position, Speed * elapsed) || BattleController.Instance.IsAtEdge(Position.X));
}

/*
 * Builds the node trees of lasers, bombs, hits, hearts, bullets and damage numbers, each with its
 * entity on the root. Catalog hands out these methods as builders, while FigureTemplates borrows
 * Picture for its own figures and pools. Bomb and HitEntity share Bursting, which keeps the
 * picture on a child, because BurstAnimation scales that node and switches it off at the end, and
 * the entity's root must not go with it.
 */
namespace Fourfold.Content;

/// <summary>What the skills leave on the field.</summary>
public static class EffectTemplates
{
    // Long enough for several physics steps and collision passes, even on a slow display.
    private const float LaserTime = 0.35f;
    /// <summary>
    /// Stands in only while a bomb has no BombEffectEntityData.
    /// </summary>
    private const float BlastTime = 0.4f;
    private const float HitTime = 0.2f;

    public static Node Laser(string picture, float width)
    {
        var root = new Node(picture);
        // The fade and the entity's destoryTime both use LaserTime, so the line reaches zero
        // opacity just as that time is up.
        var line = root.Attach(new LineView(Art.Effect(picture)) { Order = Orders.Lasers });
        root.Attach(new FadeAnimation(line, LaserTime));
        var trigger = root.Add(new Node("Trigger"));
        root.Attach(new LaserEffectEntity
        {
            line = line,
            destoryTime = LaserTime,
            boxCollider = trigger.Attach(new Collider { IsTrigger = true, Size = new Vector2(1, width) }),
            colliderTrigger = trigger.Attach(new ColliderTrigger()),
        });
        return root;
    }

    /// <summary>The blast lasts as long as its skill keeps the bomb.</summary>
    public static Node Bomb()
    {
        // Made before the animation, so that the lambda can ask it for its data at every pose.
        // Reading ExistTime here would fix the duration before the bomb has been given any.
        var bomb = new BombEffectEntity();
        return Bursting(bomb, "Bomb", Orders.Bombs, () => bomb.BombEffectEntityData?.BombData.ExistTime ?? BlastTime);
    }

    public static Node HitEntity() => Bursting(new EffectEntity { showTime = HitTime }, "Hit", Orders.Flashes, () => HitTime);

    public static Node Heart()
    {
        var root = new Node("Heart");
        // Only the child is scaled; the root keeps its own scale.
        root.Add(Picture("Heart", Orders.Bullets).Node).LocalScale = new Vector2(0.6f);
        return root.Attach(new PropEntity()).Node;
    }

    public static Node BulletEntity<T>(string picture)
        where T : BulletEntityBase, new() => Picture(picture, Orders.Bullets).Node.Attach(new T()).Node;

    public static Node ArriveBulletEntity()
    {
        var root = BulletEntity<ArriveBulletEntity>("ArriveBullet");
        // Only this bullet gets a layer and a trigger here; those straight from BulletEntity have
        // neither.
        root.Layer = App.Physics.Layer(UnitManager.SoliderLayerName);
        root.Attach(new Collider { IsTrigger = true, Size = new Vector2(0.6f, 0.3f) });
        return root;
    }

    public static Node NumberEntity()
    {
        var root = new Box("Number");
        root.Attach(new DamageValueEntity
        {
            damageValueText = root.Text(30).Shadowed().Sized(200, 50),
            normalColor = Palette.Text,
            critColor = Palette.Gold,
            expColor = Palette.Atrb,
        });
        return root;
    }

    /// <summary>An effect's picture on a node of its own.</summary>
    public static SpriteView Picture(string name, short order) => new Node(name).Attach(new SpriteView(Art.Effect(name)) { Order = order });

    private static Node Bursting(Entity entity, string picture, short order, Func<float> duration)
    {
        var root = new Node(picture);
        var view = Picture(picture, order);
        root.Add(view.Node);
        // Half way through, the opacity is 1 - 0.5 * 0.5 = 0.75, so most of the fading falls in
        // the second half.
        root.Attach(new BurstAnimation(view, duration, startScale: 0.35f));
        return root.Attach(entity).Node;
    }
}

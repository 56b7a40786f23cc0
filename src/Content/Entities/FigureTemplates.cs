/*
 * Builds the hero, enemy and soldier trees, each with a walking body and ready-made pools for what
 * it shows in battle. The helpers hang their nodes under the root and return the part that the
 * entity needs. They run inside the entity's initializer, so the whole tree stands and every
 * reference is set before the entity is attached. Pool sizes follow from FullStack, apart from the
 * soldier's numbers and the flashes.
 */
namespace Fourfold.Content;

/// <summary>The hero, the enemy and the soldiers.</summary>
public static class FigureTemplates
{
    /// <summary>The most cells that can touch one soldier, and so the most stacks of a skill.</summary>
    public const int FullStack = 14;

    // A straight or slow bullet can still be flying when the next burst begins.
    private const int BulletsInFlight = 2 * FullStack;

    // A number lasts half a second, which is five collision passes.
    private const int EnemyNumbers = FullStack;
    private const int HeroNumbers = FullStack;
    private const int SoliderNumbers = 4;

    public static Node Hero()
    {
        var root = new Node("Hero");
        // Hangs from the root and not from the walking body, so it stays still while the hero
        // bobs.
        root.Add(new Node("Ring") { LocalPosition = new Vector3(0, -0.48f, 0) })
            .Attach(new SpriteView(Art.Effect("HeroRing")) { Order = Orders.HeroRing });
        Walker(root, "Hero", Orders.Hero);
        var tips = Label(root, "Tips", height: 0.9f);
        tips.Node.Attach(new LocalizationTag { Localization = "UI_MoveHint" });
        root.Attach(new BattleHeroEntity { tips = tips, damageValueCollection = Numbers(root, HeroNumbers, Palette.Enemy, height: 0.7f) });
        return root;
    }

    public static Node Enemy()
    {
        var root = new Node("Enemy") { Layer = App.Physics.Layer(UnitManager.EnemyLayerName) };
        // Sits on the root, which the walk animation does not move, so the bob never shifts the
        // collider.
        root.Attach(new Collider { Size = new Vector2(0.6f) });
        // Gem and heart lie at the root's own position, where the figure stands; only the warning
        // is raised.
        root.Attach(new BattleEnemyEntity
        {
            unitRoot = Walker(root, "Enemy", Orders.Figures),
            expRoot = root.Add(EffectTemplates.Picture("Gem", Orders.Figures).Node),
            hpRoot = root.Add(EffectTemplates.Picture("Heart", Orders.Warnings).Node),
            attentionRoot = Raised(root, EffectTemplates.Picture("Warning", Orders.Warnings).Node, 0.68f),
            damageValueCollection = Numbers(root, EnemyNumbers, Palette.Text, height: 0.3f),
            collideEffect = Flashes(root, "Hit", duration: 0.2f),
            slowEffect = Flashes(root, "Slow", duration: 0.45f),
        });
        return root;
    }

    /// <summary>
    /// The row picks the pictures "Soldier{row}A" and "Soldier{row}B", so both must exist for each
    /// row that Catalog registers.
    /// </summary>
    public static Node Solider(int row)
    {
        var root = new Node("Solider") { Layer = App.Physics.Layer(UnitManager.SoliderLayerName) };
        // Each soldier brings 28 straight, 28 slow and 14 arriving bullets, and a single flash of
        // each kind where an enemy has three.
        root.Attach(new BattleSoliderEntity
        {
            root = Walker(root, $"Soldier{row}", Orders.Figures),
            textt = Label(root, "Id", height: -0.6f).Hidden(),
            damageValueCollection = Numbers(root, SoliderNumbers, Palette.Enemy, height: 0.3f),
            bulletCollection = Bullets(root, "Bullet", BulletsInFlight),
            slowBulletCollection = Bullets(root, "SlowBullet", BulletsInFlight),
            arriveBulletCollection = Bullets(root, "ArriveBullet", FullStack),
            collideEffect = Flashes(root, "Hit", duration: 0.2f, count: 1),
            slowEffect = Flashes(root, "Slow", duration: 0.45f, count: 1),
        });
        return root;
    }

    /// <summary>Gives the entity a walking figure, and returns the node that shows and hides it.</summary>
    private static Node Walker(Node root, string figure, short order)
    {
        // Two nodes, because the animation overwrites the inner one's local position at every
        // pose. Showing, hiding or shifting the figure has to go through the body.
        var body = root.Add(new Node("Body"));
        var view = body.Add(new Node(figure)).Attach(new SpriteView(Art.Figure(figure + "A")) { Order = order, SortsWith = root });
        // The animation takes the view's present sprite as its first step, so the view must
        // already hold picture A.
        root.Attach(new WalkAnimation(view, Art.Figure(figure + "B")));
        return body;
    }

    private static Node Raised(Node parent, Node child, float height)
    {
        // Replaces any position the child had. A negative height puts it below the parent, as with
        // the soldier's Id at -0.6.
        child.LocalPosition = new Vector3(0, height, 0);
        return parent.Add(child);
    }

    private static WorldLabel Label(Node parent, string name, float height = 0) =>
        Raised(parent, new Node(name), height).Attach(new WorldLabel { FontSize = 24, Order = Orders.Numbers });

    private static DamageValueCollection Numbers(Node root, int count, Color normalColor, float height)
    {
        var numbers = Raised(root, new Node("Numbers"), height);
        return numbers.Attach(new DamageValueCollection { DamageValues = Many(count, Slot) });

        DamageValue Slot()
        {
            var slot = numbers.Add(new Node("Number"));
            // Only the text starts hidden; the slot that carries the DamageValue does not.
            return slot.Attach(new DamageValue
            {
                damageValueText = Label(slot, "Text").Hidden(),
                normalColor = normalColor,
                critColor = Palette.Gold,
                expColor = Palette.Atrb,
            });
        }
    }

    private static BulletCollection Bullets(Node root, string picture, int count)
    {
        // Looked up once and shared by the whole pool.
        var sprite = Art.Effect(picture);
        return root.Add(new Node(picture + "s")).Attach(new BulletCollection(count, Build));

        Bullet Build()
        {
            // Starts inactive and without a parent. Build is handed to the collection as a
            // function, unlike Slot and Flash, which Many runs at once and which add their own
            // nodes.
            var bullet = new Node(picture) { Active = false };
            bullet.Attach(new SpriteView(sprite) { Order = Orders.Bullets });
            return bullet.Attach(new Bullet());
        }
    }

    private static EffectCollection Flashes(Node root, string picture, float duration, int count = 3)
    {
        var pool = root.Add(new Node(picture + "Flashes"));
        return pool.Attach(new EffectCollection { effectList = Many(count, Flash) });

        Node Flash()
        {
            var flash = EffectTemplates.Picture(picture, Orders.Flashes).Hidden();
            // Sits on the very node that it switches off at the end, so a finished flash leaves
            // itself inactive in the pool.
            flash.Node.Attach(new BurstAnimation(flash, duration, startScale: 0.5f));
            return pool.Add(flash.Node);
        }
    }

    /// <summary>
    /// The list is filled at once. A lazy sequence would build new nodes each time someone went
    /// through it.
    /// </summary>
    private static List<T> Many<T>(int count, Func<T> make) => [.. Enumerable.Range(0, count).Select(_ => make())];
}

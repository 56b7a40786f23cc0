using System.Runtime.CompilerServices;

namespace Fourfold.Tests;

/// <summary>What can touch an enemy.</summary>
public enum Attacker
{
    Solider,
    Hero,
    Bullet,
    SlowBullet,
    Bomb,
    Laser,
}

/// <summary>
/// A real battle with fixed tables and loaded dice, whose wave sends nobody: a test puts on the field just what it is about.
/// </summary>
internal sealed class Arena : IDisposable
{
    /// <summary>The hit points of a fighter that is meant to survive.</summary>
    public const int FullHP = 1000;

    /// <summary>The attack of every soldier, bullet, bomb and laser.</summary>
    public const int Attack = 100;

    /// <summary>The experience of every enemy.</summary>
    public const int Exp = 50;

    private Arena(PreparedRun? run, LaunchOptions? options)
    {
        Game = TestGame.Continue(run ?? new PreparedRun(), (options ?? FixedTables.Options) with { Platform = platform => platform with { Random = Dice } });
        GenerateTime(WaveManager.Instance) = float.PositiveInfinity;
    }

    public TestGame Game { get; }

    public LoadedDice Dice { get; } = new();

    public BattleController Field => BattleController.Instance;

    public BattleHeroEntity Hero => BattleHeroManager.Instance.BattleHeroEntity!;

    public Data_BattleHero HeroData => BattleHeroManager.Instance.BattleHeroData;

    public BattleEnemyManager Enemies => BattleEnemyManager.Instance;

    /// <summary>The bullets, bombs and lasers that the next collision pass will test.</summary>
    public int Armed => Collide.bulletEnemyCollide.Bullets.Count + Collide.slowBulletEnemyCollide.Bullets.Count
        + Collide.bombEffectEnemyCollide.BombEffectEntities.Count + Collide.laserEffectEnemyCollide.LaserEffectEntities.Count;

    private static CollideManager Collide => CollideManager.Instance;

    /// <summary>The battle before Play is pressed.</summary>
    public static Arena Waiting(PreparedRun? run = null, LaunchOptions? options = null) => new(run, options);

    public static Arena Playing(PreparedRun? run = null)
    {
        var arena = Waiting(run);
        arena.Game.Click("Play");
        return arena;
    }

    /// <summary>Lets the wave send its enemies after all.</summary>
    public void OpenGates() => WaveManager.Instance.Continue();

    /// <summary>One frame that is just long enough for a collision pass. The pass comes before anything moves.</summary>
    public void Pass(int count = 1) => Game.Step(count, 0.1f);

    /// <summary>Leaves lasers only their rectangles to hurt with.</summary>
    public void StopPhysics() => Field.Node.Get<Physics2DManualSimulate>()!.simulateEveryFrames = int.MaxValue;

    public List<T> Shown<T>() =>
        [.. GameEntry.Entity.Shown.OrderByDescending(entity => entity.Id).Select(entity => entity.Script).OfType<T>()];

    public List<Bullet> BulletsOf(BattleSoliderEntity solider) =>
        solider.Node.Collect(new List<Bullet>()).FindAll(bullet => bullet.Node.IsLive);

    /// <summary>The floating numbers that can be seen over a figure.</summary>
    public List<WorldLabel> NumbersOver(Entity figure) =>
        [.. figure.Node.Collect(new List<DamageValue>()).Select(slot => slot.damageValueText).Where(label => label.IsLive)];

    public BattleEnemyEntity Enemy(float x, float y, float hp = FullHP, float speed = 0, float attack = 0, float dodge = 0, EPropType drop = EPropType.Exp)
    {
        GameEntry.Entity.ShowEnemyEntity(new Data_BattleEnemy
        {
            BattleUnitID = GamePlayManager.Instance.GetGenerateIdx(),
            Position = new Vector3(x, y, 0),
            PropType = drop,
            BaseAtrb = new Atrb { HP = hp, MoveSpeed = speed, Attack = attack, Dodge = dodge, Exp = Exp },
        });
        return Shown<BattleEnemyEntity>()[^1];
    }

    public BattleSoliderEntity Solider(float x, float y, float speed = 0, float crit = 0, float dodge = 0, params (ESkillID Skill, int Stacks)[] skills)
    {
        var solider = new Data_BattleSolider
        {
            BaseAtrb = new Atrb { HP = FullHP, Attack = Attack, MoveSpeed = speed, Crit = crit, Dodge = dodge },
            SkillMap = skills.ToDictionary(),
        };
        GameEntry.Entity.ShowSoliderEntity(solider, new Vector3(x, y, 0));
        return Shown<BattleSoliderEntity>()[^1];
    }

    public BulletData Shot(EBulletType type = EBulletType.EachTime, float speed = 0) =>
        new() { BulletType = type, Camp = ECamp.Hero, MoveSpeed = speed, Attack = Attack, DamageRatio = 1, IsPenetrate = type != EBulletType.EachTime };

    /// <summary>
    /// Fires a bullet, by default one that hangs in the air, for a soldier that stands out of the way. Returns that soldier.
    /// </summary>
    public BattleSoliderEntity Fire(float x, float y, EBulletType type = EBulletType.EachTime, float speed = 0)
    {
        var owner = Solider(-4, -2);
        Action<BattleUnitEntity, Vector3, BulletData> show = type == EBulletType.Slow ? UnitManager.Instance.ShowSlowBullet : UnitManager.Instance.ShowBullet;
        show(owner, new Vector3(x, y, 0), Shot(type, speed));
        return owner;
    }

    public BombData Bomb(float radius = 1) => new() { Camp = ECamp.Hero, Attack = Attack, DamageRatio = 1, Radius = radius, ExistTime = 1 };

    /// <summary>A beam that hurts only by its rectangle, which reaches one unit from the point each way.</summary>
    public SkillLaserDamage Laser(float x, float y) => new()
    {
        Camp = ECamp.Hero,
        Attack = Attack,
        DamageRatio = 1,
        Pos1 = new Vector3(x - 1, y, 0),
        Pos2 = new Vector3(x + 1, y, 0),
        RectData = new RectData(x - 1, y - 1, x + 1, y + 1),
    };

    /// <summary>Puts an attacker that holds still on a point.</summary>
    public void Put(Attacker attacker, float x, float y)
    {
        var point = new Vector3(x, y, 0);
        switch (attacker)
        {
            case Attacker.Solider:
                Solider(x, y);
                break;
            case Attacker.Hero:
                Hero.Node.Position = point;
                break;
            case Attacker.Bullet:
                Fire(x, y);
                break;
            case Attacker.SlowBullet:
                Fire(x, y, EBulletType.Slow);
                break;
            case Attacker.Bomb:
                GameEntry.Entity.ShowBombEntity(point, Bomb(), ESkillID.CritRangeDamage);
                break;
            case Attacker.Laser:
                GameEntry.Entity.ShowLaserEffect(Laser(x, y), ESkillID.KillRowDamage);
                break;
        }
    }

    /// <summary>Lets an enemy reach the hero, which costs 100 hit points, and waits for the screen to hear of it.</summary>
    public void HurtHero()
    {
        Enemy(Hero.Position.X, Hero.Position.Y);
        Pass();
        Game.Step();
    }

    /// <summary>The bullets, beams, bombs and hearts that are shown while a thing is done.</summary>
    public static int EffectsDuring(Action play)
    {
        var shown = CountEffects();
        play();
        return shown();
    }

    /// <summary>
    /// Counts the bullets, beams, bombs and hearts shown from now on: each takes the next serial id. Reading the count takes
    /// one as well, which it leaves out.
    /// </summary>
    public static Func<int> CountEffects()
    {
        int last = GameEntry.Entity.GenerateSerialId();
        int shown = 0;
        return () =>
        {
            int next = GameEntry.Entity.GenerateSerialId();
            shown += last - next - 1;
            last = next;
            return shown;
        };
    }

    public void Dispose() => Game.Dispose();

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "generateTime")]
    private static extern ref float GenerateTime(WaveManager waves);
}

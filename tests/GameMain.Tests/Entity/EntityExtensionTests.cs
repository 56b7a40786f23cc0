/*
 * Checks the methods that show short-lived entities such as effects, bullets, hearts and damage
 * numbers. The table Kinds says for each how to show it and what to expect, and one theory runs
 * through the entries by name; Flash, Straight and Homing build those that differ only in a few
 * points. The remaining tests deal with the records that entities are shown with: who owns them,
 * when they return to the pool, and what a bullet does without one. Start is the place where most
 * entities appear.
 */
namespace Fourfold.Tests;

public class EntityExtensionTests
{
    /// <summary>
    /// Not the origin, so an entity that ignored the position it was given would be noticed.
    /// </summary>
    private static readonly Vector3 Start = new(1, 1, 0);

    /// <summary>
    /// The delegates run inside a test, when its arena exists. The soldier's time, for example, is
    /// its way to the end at speed 4 plus the three seconds for which it stays afterwards.
    /// </summary>
    private static readonly Dictionary<string, Kind> Kinds = new()
    {
        ["Collide"] = Flash(_ => Entities.ShowCollideEntity(Start)),
        ["CollideAsync"] = Flash(_ => Entities.ShowCollideEntityAsync(Start).Detach()),
        ["Slow"] = Flash(_ => Entities.ShowSlowEntity(Start)),
        ["SlowAsync"] = Flash(_ => Entities.ShowSlowEntityAsync(Start).Detach()),
        ["FireAsync"] = Flash(_ => Entities.ShowFireEntityAsync(Start).Detach()),
        ["ByRow"] = Flash(_ => ShowByRow(GameEntry.DataTable.GetTable<DREntity>().Find(1)!.Id)),
        ["BulletAsync"] = Straight<BulletEntity>(arena => Entities.ShowBulletEntityAsync(Start, arena.Shot(speed: 5)).Detach()),
        ["SlowBullet"] = Straight<SlowBulletEntity>(arena => Entities.ShowSlowBulletEntity(Start, arena.Shot(EBulletType.Slow, 5))),
        ["SlowBulletAsync"] = Straight<SlowBulletEntity>(arena => Entities.ShowSlowBulletEntityAsync(Start, arena.Shot(EBulletType.Slow, 5)).Detach()),
        ["ArriveBullet"] = Homing<ArriveBulletEntity>(1, arena => Entities.ShowArriveBulletEntity(Start, arena.Shot(EBulletType.Arrive))),
        ["ArriveBulletAsync"] = Homing<ArriveBulletEntity>(1, arena => Entities.ShowArriveBulletEntityAsync(Start, arena.Shot(EBulletType.Arrive)).Detach()),
        ["PropAsync"] = Homing<PropEntity>(0, _ => Entities.ShowPropEntityAsync(Start, EProp.HP).Detach()),
        ["BombAsync"] = new(
            arena => Entities.ShowBombEntityAsync(Start, arena.Bomb(), ESkillID.CritRangeDamage).Detach(),
            typeof(BombEffectEntity), "Bullet", 1, arena => arena.Bomb().ExistTime),
        ["LaserAsync"] = new(
            arena => Entities.ShowLaserEffectAsync(arena.Laser(Start.X, Start.Y), ESkillID.DeadColDamage).Detach(),
            typeof(LaserEffectEntity), "Effect", 1, arena => arena.Shown<LaserEffectEntity>()[0].destoryTime),
        ["SoliderAsync"] = new(
            _ => Entities.ShowSoliderEntityAsync(new Data_BattleSolider { BaseAtrb = new Atrb { HP = 1, MoveSpeed = 4 } }, Start).Detach(),
            typeof(BattleSoliderEntity), "Solider", 0, arena => (arena.Field.EndTopPos.Position.X - Start.X) / 4 + 3),
        ["DamageValueAsync"] = new(
            _ => Entities.ShowDamageValueEntityAsync(new DamageValueData { DamageValue = -7 }, Start).Detach(),
            typeof(DamageValueEntity), "UI", 0, _ => 1),
    };

    /// <summary>
    /// The theory receives names and not the entries themselves, which hold delegates that a test
    /// runner could not list as separate cases.
    /// </summary>
    public static TheoryData<string> KindNames => [.. Kinds.Keys];

    private static EntityService Entities => GameEntry.Entity;

    [Theory]
    [MemberData(nameof(KindNames))]
    public void EachPassingEntityIsShownWhereAskedAndEndsByItself(string name)
    {
        var kind = Kinds[name];
        using var arena = Arena.Playing();

        // The second use is of the pooled object.
        for (int use = 0; use < 2; use++)
        {
            // Serial ids count downwards, so the entity shown next has the id one below this one.
            int lastId = Entities.GenerateSerialId();
            kind.Show(arena);

            // The asynchronous calls are not awaited, so this also requires that their entity is
            // there at once.
            var entity = Entities.GetGameEntity(lastId - 1)!;
            Assert.IsType(kind.Script, entity);
            Assert.Equal((kind.Group, Start, kind.Armed), (entity.Handle.Group.Name, entity.Node.LocalPosition, arena.Armed));
            // Looks 0.06 seconds before the expected end and, after 0.12 more, 0.06 seconds behind
            // it. Seconds is asked only after showing, since some entries read the time from the
            // entity on show.
            arena.Game.RunFor(kind.Seconds(arena) - 0.06f);
            Assert.True(entity.Node.IsLive);
            arena.Game.RunFor(0.12f);
            Assert.Equal((false, 0), (entity.IsShown, arena.Armed));
        }
    }

    [Fact]
    public void AnUnknownRowShowsNothing()
    {
        using var arena = Arena.Waiting();

        ShowByRow(-5);

        Assert.Empty(arena.Shown<EffectEntity>());
    }

    [Fact]
    public void ARecordThatTheCallerMadeStaysTheCallers()
    {
        using var arena = Arena.Waiting();
        // ShowByRow makes this record with new, so the entity must not hand it to the pool when it
        // ends. Otherwise Take could give it to another entity while the caller still uses it, as
        // the second showing does.
        var data = ShowByRow(1);
        arena.Game.RunFor(1);

        Entities.ShowEntity(typeof(EffectEntity), Constant.EntityGroup.Effect, 0, data);
        arena.Game.RunFor(1);

        Assert.NotSame(data, RecordPool.Take<EffectEntityData>());
    }

    [Theory]
    [InlineData("BulletAsync")]
    [InlineData("SlowBullet")]
    [InlineData("ArriveBullet")]
    public void ABulletShownWithOtherDataLiesIdleWhetherItsObjectIsUsedOrNew(string name)
    {
        using var arena = Arena.Playing();
        Kinds[name].Show(arena);
        var used = arena.Shown<BulletEntityBase>()[0].Handle;
        // Hiding puts the object back in the pool, where id 1 picks it up below; id 2 then needs a
        // new one.
        Entities.Hide(used);
        var enemy = arena.Enemy(Start.X, Start.Y);

        foreach (int id in new[] { 1, 2 })
        {
            // The string stands for data of the wrong type, which leaves the bullet without a
            // record to fly by.
            Entities.Show(id, Kinds[name].Script, used.AssetName, used.Group.Name, 0, "not a record");
            // Puts the idle bullet right on the enemy, so that it would do harm if it were armed.
            Entities.Find(id)!.Script.Node.Position = Start;
        }

        arena.Game.RunFor(1);

        // The used one must not keep the record of its last flight, which is back in the pool for another's use.
        Assert.All(arena.Shown<BulletEntityBase>(), bullet => Assert.Null(bullet.BulletEntityData));
        Assert.Equal([Start, Start], arena.Shown<BulletEntityBase>().Select(bullet => bullet.Position));
        Assert.Equal((0, Arena.FullHP), (arena.Armed, enemy.Data.CurHP));
    }

    [Theory]
    [InlineData(true, 900)]
    [InlineData(false, 1000)]
    public void TheHomingBulletHurtsWhatItsTriggerMeets(bool isPenetrate, float secondHP)
    {
        using var arena = Arena.Playing();
        arena.Put(Attacker.Hero, -5, 0);
        var (first, second) = (arena.Enemy(2, 0), arena.Enemy(0, 0));
        var shot = arena.Shot(EBulletType.Arrive);
        shot.IsPenetrate = isPenetrate;

        // The bullet flies at 10 from x = 4 to the hero at -5, so it passes the enemies at 2 and 0
        // within the second. One that does not penetrate ends at the first.
        Entities.ShowArriveBulletEntity(new Vector3(4, 0, 0), shot);
        arena.Game.RunFor(1);

        Assert.Equal((900f, secondHP), (first.Data.CurHP, second.Data.CurHP));
    }

    [Fact]
    public void AHeartVanishesWithTheHero()
    {
        using var arena = Arena.Playing();
        Entities.ShowPropEntity(Start, EProp.HP);

        BattleHeroManager.Instance.Destory();
        // The heart notices in its own update that the hero is gone, so one step is needed.
        arena.Game.Step();

        Assert.Empty(Entities.Shown);
    }

    /// <summary>
    /// Returns the record so that a test can show it again or look for it in the pool.
    /// </summary>
    private static EffectEntityData ShowByRow(int row)
    {
        var data = new EffectEntityData();
        data.Init(Entities.GenerateSerialId(), Start, row);
        Entities.ShowEntity(typeof(EffectEntity), Constant.EntityGroup.Effect, 0, data);
        return data;
    }

    private static Kind Flash(Action<Arena> show) =>
        new(show, typeof(EffectEntity), "Effect", 0, arena => arena.Shown<EffectEntity>()[0].showTime);

    /// <summary>
    /// Callers must fire at speed 5, because the expected time is the way to the right edge divided
    /// by 5.
    /// </summary>
    private static Kind Straight<T>(Action<Arena> show) =>
        new(show, typeof(T), "Bullet", 1, arena => (arena.Field.EndTopPos.Position.X - Start.X) / 5);

    /// <summary>
    /// The time is the distance to the hero at speed 10. A heart flies the same way but hits
    /// nothing, hence the separate number of armed attackers.
    /// </summary>
    private static Kind Homing<T>(int armed, Action<Arena> show) =>
        new(show, typeof(T), "Bullet", armed, arena => Vector3.Distance(Start, arena.Hero.Position) / 10);

    /// <summary>How a passing entity is shown, its class and group, what it arms, and how long it should last.</summary>
    private sealed record Kind(Action<Arena> Show, Type Script, string Group, int Armed, Func<Arena, float> Seconds);
}

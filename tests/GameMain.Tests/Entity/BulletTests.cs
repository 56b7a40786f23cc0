/*
 * Checks how bullets fly, hit and end, and how they are reused. A soldier owns collections of
 * bullets with a fixed size, and firing takes their places in turn, so the tests look for what a
 * bullet might wrongly keep from an earlier flight or owner. Arena.Armed gives the number of
 * attackers that can still hit, which shows whether a bullet that ended was also taken out of the
 * collision checks.
 */
namespace Fourfold.Tests;

public class BulletTests
{
    [Theory]
    [InlineData(5)]
    [InlineData(-5)]
    public void ABulletIsCarriedByItsOwnerAndEndsAtEitherEdge(float speed)
    {
        using var arena = Arena.Playing();
        var owner = arena.Fire(0, 1, speed: speed);
        owner.Data.MoveSpeed = 2;
        var bullet = Assert.Single(arena.BulletsOf(owner));

        arena.Game.RunFor(1);
        // The owner's speed is added to the bullet's: 5 + 2 = 7 in one second, or -5 + 2 = -3 the
        // other way.
        Assert.Equal(speed + 2, bullet.Position.X, 0.01f);

        arena.Game.RunFor(3);
        Assert.Equal((false, 0), (bullet.Node.IsLive, arena.Armed));
    }

    [Theory]
    [InlineData(EBulletType.EachTime)]
    [InlineData(EBulletType.Slow)]
    public void ABulletEndsWithItsOwner(EBulletType type)
    {
        using var arena = Arena.Playing();
        var owner = arena.Fire(0, 0, type);
        var enemy = arena.Enemy(0, 0);

        // The owner goes before the first collision check, so its bullet must neither hurt nor
        // slow the enemy it lies on.
        BattleSoliderManager.Instance.HideSolider(owner);
        arena.Pass();

        Assert.Equal((Arena.FullHP, 1f, 0), (enemy.Data.CurHP, enemy.SlowRatio, arena.Armed));
        Assert.Empty(CollideManager.Instance.slowBulletEnemyCollide.CollideMaps);
        Assert.Same(owner, arena.Solider(0, 2));
        Assert.Empty(arena.BulletsOf(owner));
    }

    [Fact]
    public void AFrostBulletSlowsTheSameFourEnemiesOnItsSecondFlight()
    {
        using var arena = Arena.Playing();
        var bullet = Assert.Single(arena.BulletsOf(arena.Fire(0, 0, EBulletType.Slow)));
        var enemies = Enumerable.Range(0, 4).Select(_ => arena.Enemy(0, 0)).ToList();
        arena.Pass();

        // Reuses the same bullet object. If it still remembered the enemies of its first flight,
        // they would stay at 0.8 and not reach 0.6.
        bullet.Show(UnitManager.Instance.InternalShowBullet(Vector3.Zero, arena.Shot(EBulletType.Slow)));
        arena.Pass();

        Assert.All(enemies, enemy => Assert.Equal(0.6f, enemy.SlowRatio));
    }

    [Fact]
    public void AFlightIsCutShortOnlyWhenItsPlaceComesRoundAgainHoweverManyBulletsAreIdle()
    {
        using var arena = Arena.Playing();
        var owner = arena.Solider(-4, -2);
        // One shot more than there are places, so the last takes the place of shot 0, which is
        // still flying. The bullets between are hidden at once, and those idle places must not
        // make the turn come round any sooner.
        for (int shot = 0; shot <= owner.bulletCollection!.Size; shot++)
        {
            Assert.Equal(Math.Min(shot, 1), arena.Armed);
            UnitManager.Instance.ShowBullet(owner, new Vector3(0, shot, 0), arena.Shot());

            // Only the first and the last are left to fly.
            if (shot % owner.bulletCollection.Size != 0)
            {
                arena.BulletsOf(owner).Single(bullet => bullet.Position.Y == shot).Hide();
            }
        }

        Assert.Equal(owner.bulletCollection.Size, Assert.Single(arena.BulletsOf(owner)).Position.Y);
    }

    [Fact]
    public void ABulletFiredAgainInFlightIsStillOneBullet()
    {
        using var arena = Arena.Playing();
        var owner = arena.Solider(-4, -2);
        int poolSize = owner.arriveBulletCollection!.Size;
        var enemy = arena.Enemy(0, 0);
        for (int shot = 0; shot <= poolSize; shot++)
        {
            // The last shot reuses the first bullet in flight and moves it onto the enemy. Were it
            // registered twice, the enemy would lose 200 instead of 100, and one more attacker
            // than poolSize would be armed.
            UnitManager.Instance.ShowArriveBullet(owner, new Vector3(shot < poolSize ? 5 : 0, 0, 0), arena.Shot(EBulletType.Arrive));
        }

        arena.Pass();

        Assert.Equal((900f, poolSize), (enemy.Data.CurHP, arena.Armed));
    }
}

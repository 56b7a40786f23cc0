/*
 * Checks that an enemy dies once, pays once and leaves the right lists, whatever else touches it
 * in the same pass. The manager's three collections are the shared state: the live enemies, those
 * waiting to be moved after a pass, and the dead ones that walk on as hearts. Tests crowd several
 * attackers onto one spot, run a pass and compare the enemy's state, the hero's gains and these
 * lists. AssertNoEnemyIsListed demands that all three are empty.
 */
namespace Fourfold.Tests;

public class EnemyDeathTests
{
    [Theory]
    [InlineData(Attacker.Solider, 0)]
    [InlineData(Attacker.Bullet, 1)]
    [InlineData(Attacker.Bomb, 1)]
    [InlineData(Attacker.Laser, 1)]
    public void AnEnemyPaysOnceAndThenTakesNoPartInThePass(Attacker attacker, int unspent)
    {
        using var arena = Arena.Playing();
        var enemy = arena.Enemy(0, 0, hp: 1, attack: 10);
        // Two attackers of one kind share the enemy's spot. The first kills it, so the second must
        // find nothing: one shot stays armed, and at most one soldier is hurt. Soldiers are not
        // counted as armed, hence their 0.
        arena.Put(attacker, 0, 0);
        arena.Put(attacker, 0, 0);

        arena.Pass();

        Assert.Equal((EState.Destory, Arena.Exp, unspent), (enemy.State, arena.HeroData.CurExp, arena.Armed));
        Assert.InRange(arena.Shown<BattleSoliderEntity>().Count(solider => solider.Data.CurHP < Arena.FullHP), 0, 1);
        // A second payment would show as a second number over the hero.
        var number = Assert.Single(arena.NumbersOver(arena.Hero));
        Assert.Equal(("+50", BattleHeroEntity.ExpColor), (number.Text, number.Color));
        AssertNoEnemyIsListed(arena);
    }

    [Theory]
    [InlineData(Attacker.Solider)]
    [InlineData(Attacker.Bullet)]
    [InlineData(Attacker.SlowBullet)]
    [InlineData(Attacker.Bomb)]
    [InlineData(Attacker.Laser)]
    public void AFreshHeartDoesNotDieAgain(Attacker second)
    {
        using var arena = Arena.Playing();
        var enemy = arena.Enemy(0, 0, hp: 1, drop: EPropType.HP);
        arena.Put(Attacker.Solider, 0, 0);
        arena.Put(second, 0, 0);

        arena.Pass();
        Assert.Equal(EState.Prop, enemy.State);
        // The heart only waits here during its first pass; the next one moves it from the live
        // enemies to the dead ones. A second death would add it to this list again.
        Assert.Single(arena.Enemies.WaitDeadEnemyList);

        arena.Pass();
        Assert.Empty(arena.Enemies.BattleEnemyEntities);
        Assert.Same(enemy, Assert.Single(arena.Enemies.DeadEnemyEntities.Values));
    }

    [Fact]
    public void ADiverThatOneSoliderStoppedIsNotFoughtByTheNext()
    {
        using var arena = Arena.Playing();
        var enemy = arena.Enemy(0, 0, attack: 10);
        enemy.State = EState.HitHero;
        arena.Solider(0, 0);
        // The first soldier ends the dive, so this one must keep full HP although he stands on the
        // same spot.
        var next = arena.Solider(0, 0);

        arena.Pass();

        Assert.Equal((EState.Destory, EState.Move, Arena.FullHP), (enemy.State, next.State, next.Data.CurHP));
    }

    [Fact]
    public void AHeartCollectedInThePassThatMadeItIsListedNowhere()
    {
        using var arena = Arena.Playing();
        arena.HeroData.CurHP = 100;
        arena.Enemy(0, 0, hp: 1, drop: EPropType.HP);
        arena.Put(Attacker.Solider, 0, 0);
        arena.Put(Attacker.Hero, 0, 0);

        arena.Pass();

        // The soldier's kill and the hero's pickup both fall into this one pass, before the
        // waiting list could be moved on.
        Assert.Equal(111, arena.HeroData.CurHP);
        AssertNoEnemyIsListed(arena);
    }

    [Fact]
    public void AHeartDroppedDuringADiveIsLostAndListedNowhere()
    {
        using var arena = Arena.Playing();
        arena.Put(Attacker.Hero, 5, 0);
        arena.Put(Attacker.Bullet, 0, 0);
        var enemy = arena.Enemy(arena.Field.StartTopPos.Position.X, 0, hp: 1, drop: EPropType.HP);

        // The run stops as soon as the enemy is dead. A heart that walks on would still be shown
        // then, while this one must be hidden already.
        arena.Game.RunUntil(() => !enemy.IsAlive());

        Assert.False(enemy.IsShown);
        AssertNoEnemyIsListed(arena);
    }

    [Fact]
    public void ADefeatLeavesNothingListedOrArmed()
    {
        using var arena = Arena.Playing(new PreparedRun(heroHP: 1));
        arena.Enemy(0, 0, hp: 1, drop: EPropType.HP);
        arena.Put(Attacker.Solider, 0, 0);
        // At 5 the shots are out of reach of the enemy at 0, so it is the defeat that has to
        // disarm them.
        Array.ForEach([Attacker.Bullet, Attacker.SlowBullet, Attacker.Bomb, Attacker.Laser], attacker => arena.Put(attacker, 5, 0));

        arena.HurtHero();

        Assert.Equal((EBattleState.End, 0), (arena.Game.State, arena.Armed));
        Assert.Empty(GameEntry.Entity.Shown);
        Assert.Empty(BattleSoliderManager.Instance.SoliderDict);
        AssertNoEnemyIsListed(arena);
    }

    private static void AssertNoEnemyIsListed(Arena arena)
    {
        Assert.Empty(arena.Enemies.BattleEnemyEntities);
        Assert.Empty(arena.Enemies.DeadEnemyEntities);
        Assert.Empty(arena.Enemies.WaitDeadEnemyList);
    }
}

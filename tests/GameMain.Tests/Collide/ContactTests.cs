/*
 * Checks what happens when a soldier, the hero or a shot meets an enemy: how far each reaches, how
 * many enemies a shot affects, and what the contact does to both sides. Most tests place the
 * figures in a playing Arena, run one or more passes by hand and read HP, slow ratio, state and
 * the number of armed shots. Where an enemy has to walk or dive first, the game runs until that
 * enemy is no longer shown.
 */
namespace Fourfold.Tests;

public class ContactTests
{
    // The attacker stands near the corner of its cell, so that the enemy is in another.
    [Theory]
    [InlineData(Attacker.Solider, 0.7f, 0, true)]
    [InlineData(Attacker.Solider, 0.5f, 0.5f, false)]
    [InlineData(Attacker.Hero, 0, 0.7f, true)]
    [InlineData(Attacker.Hero, 0.5f, 0.5f, false)]
    [InlineData(Attacker.Bullet, 0.5f, 0.49f, true)]
    [InlineData(Attacker.Bullet, 0.5f, 0.5f, false)]
    [InlineData(Attacker.SlowBullet, 0.49f, 0, true)]
    [InlineData(Attacker.SlowBullet, 0.5f, 0, false)]
    [InlineData(Attacker.Bomb, 0.99f, 0, true)]
    [InlineData(Attacker.Bomb, 1, 0, false)]
    [InlineData(Attacker.Laser, 1, -1, true)]
    [InlineData(Attacker.Laser, -1, 1, true)]
    [InlineData(Attacker.Laser, 1.01f, 0, false)]
    public void EachAttackerHasItsReach(Attacker attacker, float dx, float dy, bool touches)
    {
        using var arena = Arena.Playing();
        // An offset of 0.7 puts the enemy at 2.45, in column 2 while the attacker is in column 1,
        // so a search of the attacker's own cell alone would miss it.
        arena.Put(attacker, 1.75f, 0.75f);
        var enemy = arena.Enemy(1.75f + dx, 0.75f + dy);

        arena.Pass();

        // Attackers leave different marks: a slow bullet lowers the slow ratio without hurting,
        // and contact with the hero removes the enemy. Any one of the three therefore counts as a
        // touch.
        Assert.Equal(touches, enemy.Data.CurHP < Arena.FullHP || enemy.SlowRatio < 1 || !enemy.IsShown);
    }

    [Fact]
    public void ABombsRadiusIsComparedWithTheSquaredDistance()
    {
        using var arena = Arena.Playing();
        // Squared, the distances are 3.61 and 4.41, on either side of 4. Compared unsquared, a
        // radius of 4 would reach both enemies.
        var (near, far) = (arena.Enemy(1.9f, 0), arena.Enemy(2.1f, 0));
        GameEntry.Entity.ShowBombEntity(Vector3.Zero, arena.Bomb(radius: 4), ESkillID.CritRangeDamage);

        arena.Pass();

        Assert.Equal((900f, 1000f), (near.Data.CurHP, far.Data.CurHP));
    }

    [Theory]
    [InlineData(Attacker.Bullet, 1000)]
    [InlineData(Attacker.Bomb, 900)]
    [InlineData(Attacker.Laser, 900)]
    public void ShotsWaitForAnEnemyAndStrikeOnceABulletOnlyTheFirst(Attacker attacker, float secondHP)
    {
        using var arena = Arena.Playing();
        arena.Put(attacker, 0, 0);
        // No enemy is there yet, so the shot must come through this pass still armed.
        arena.Pass();
        // The first enemy is the farther one, yet the bullet must strike it: nearness does not
        // decide.
        var (first, second) = (arena.Enemy(0.3f, 0), arena.Enemy(0.1f, 0));

        // The second pass would take a further 100 HP if a bomb or laser could strike again.
        arena.Pass(2);

        Assert.Equal((900f, secondHP, 0), (first.Data.CurHP, second.Data.CurHP, arena.Armed));
    }

    [Fact]
    public void ASlowBulletSlowsFourEnemiesOnceEachAndBreaksOnTheFifth()
    {
        using var arena = Arena.Playing();
        arena.Put(Attacker.SlowBullet, 0, 0);
        // The crawler lies under the bullet from the start, already slowed three times. It still
        // ends at 0.4, and four fresh enemies are slowed besides, so it uses up none of the
        // bullet's four.
        var crawler = arena.Enemy(0, 0);
        crawler.AddSlowState();
        crawler.AddSlowState();
        crawler.AddSlowState();
        List<BattleEnemyEntity> enemies = [];

        // One fresh enemy joins per pass, so its place in the list is the number of its contact.
        // The limit of 10 ends the loop even if the bullet never breaks.
        while (arena.Armed > 0 && enemies.Count < 10)
        {
            enemies.Add(arena.Enemy(0, 0));
            arena.Pass();
        }

        Assert.Equal([0.8f, 0.8f, 0.8f, 0.8f, 1], enemies.Select(enemy => enemy.SlowRatio));
        Assert.All(enemies, enemy => Assert.Equal(Arena.FullHP, enemy.Data.CurHP));
        Assert.Equal(0.4f, crawler.SlowRatio, 0.001f);
    }

    [Fact]
    public void AnEnemyThatReachesTheHeroHurtsItShakesTheCameraAndIsGone()
    {
        using var arena = Arena.Playing(new PreparedRun(heroHP: 500));
        var camera = App.Stage.Camera!.Node;
        var rest = camera.Position;
        var enemy = arena.Enemy(arena.Hero.Position.X, arena.Hero.Position.Y);
        // The roll is the damage itself: 500 - 109 leaves 391.
        arena.Dice.WillRoll(109);
        arena.Dice.Fraction = 0.7f;

        arena.Game.RunUntil(() => !enemy.IsShown);

        Assert.Equal([(90, 110)], arena.Dice.Asked);
        Assert.Equal((391, 0), (arena.HeroData.CurHP, arena.HeroData.CurExp));
        Assert.Equal("109", Assert.Single(arena.NumbersOver(arena.Hero)).Text);
        Assert.NotEqual(rest, camera.Position);
        arena.Game.RunFor(1);
        Assert.Equal(rest, camera.Position);
    }

    [Theory]
    [InlineData(0, 11)]
    [InlineData(1, 12)]
    [InlineData(5, 16)]
    [InlineData(10, 22)]
    [InlineData(20, 33)]
    [InlineData(50, 66)]
    [InlineData(100, 121)]
    public void ADroppedHeartWalksOnUntouchedAndHealsMoreInLaterWaves(int wave, int healing)
    {
        // The expected healings fit 11 × (1 + wave / 10) with the fraction dropped: wave 1 gives
        // 12.1, so 12, and wave 5 gives 16.5, so 16.
        using var arena = Arena.Playing(new PreparedRun(wave));
        arena.HeroData.CurHP = 100;
        arena.Put(Attacker.Hero, -2, 0);
        arena.Put(Attacker.Bullet, 2, 0);
        // He stands halfway between the enemy at 2 and the hero at -2, so the heart has to pass
        // through him.
        var bystander = arena.Solider(0, 0);
        var enemy = arena.Enemy(2, 0, hp: 1, speed: 2, attack: 10, drop: EPropType.HP);

        arena.Pass();
        // The bullet has killed the enemy, whose body is now switched off and its heart switched
        // on; the same entity walks on.
        Assert.Equal((false, true), (enemy.unitRoot.IsLive, enemy.hpRoot.IsLive));
        arena.Game.RunUntil(() => !enemy.IsShown);

        Assert.Equal((100 + healing, 0), (arena.HeroData.CurHP, arena.HeroData.CurExp));
        Assert.Equal(Arena.FullHP, bystander.Data.CurHP);
        var number = Assert.Single(arena.NumbersOver(arena.Hero));
        Assert.Equal(($"+{healing}", BattleHeroEntity.HPColor), (number.Text, number.Color));
    }

    [Fact]
    public void ASoliderStopsADivingEnemyWithoutBeingKnockedBack()
    {
        using var arena = Arena.Playing();
        var solider = arena.Solider(0, 0, speed: 1);
        var enemy = arena.Enemy(0.2f, 0, attack: 10);
        // This state makes it a diver. The soldier then stops it at the cost of its attack, 1000 -
        // 10 = 990, stays in Move and earns no experience.
        enemy.State = EState.HitHero;

        arena.Pass();

        Assert.False(enemy.IsShown);
        Assert.Equal((EState.Move, 990f, 0), (solider.State, solider.Data.CurHP, arena.HeroData.CurExp));
    }
}

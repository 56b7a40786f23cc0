/*
 * Plays out what happens to soldiers and enemies in a running battle: collisions, the attack on
 * the hero, slowing, pausing and dying. Each test takes an arena in play, puts fighters at chosen
 * places, advances the game by a set time and compares positions, health or visibility. Durations
 * are mostly checked from both sides, with one look shortly before the expected moment and one
 * shortly after it.
 */
namespace Fourfold.Tests;

public class BattleUnitTests
{
    [Fact]
    public void FightersTakeOneMoreStepAndAreThenKnockedBackAtTenTimesTheirUnslowedSpeed()
    {
        using var arena = Arena.Playing();
        var solider = arena.Solider(0, 0, speed: 2);
        var enemy = arena.Enemy(3, 0, speed: 2);
        enemy.AddSlowState();
        arena.Game.Step(1, 0.01f);

        // The two stand three apart, so nothing but this direct call makes them collide.
        new SoliderEnemyCollide().OnCollide(solider, enemy);

        // With speed 2 and steps of 0.01 a soldier walks 0.02, and an enemy slowed to 0.8 walks
        // 0.016. The knock-back is 10 * 2 * 0.01 = 0.2 for both, for three steps, after which they
        // walk on as before.
        foreach (var (soliderStep, enemyStep) in new[] { (0.02f, -0.016f), (-0.2f, 0.2f), (-0.2f, 0.2f), (-0.2f, 0.2f), (0.02f, -0.016f) })
        {
            var (soliderX, enemyX) = (solider.Position.X, enemy.Position.X);
            arena.Game.Step(1, 0.01f);
            Assert.Equal(soliderStep, solider.Position.X - soliderX, 0.0001f);
            Assert.Equal(enemyStep, enemy.Position.X - enemyX, 0.0001f);
        }
    }

    [Fact]
    public void AnEnemyWarnsNearTheLineAndThenDivesAtTheHeroIfThereIsOne()
    {
        using var arena = Arena.Playing();
        float line = arena.Field.StartTopPos.Position.X;
        arena.Put(Attacker.Hero, 5, 2);
        var enemy = arena.Enemy(line + 3, -2, speed: 1);

        arena.Game.RunUntil(() => enemy.attentionRoot.IsLive);
        Assert.Equal(line + 2, enemy.Position.X, 0.02f);
        arena.Game.RunUntil(() => enemy.State == EState.HitHero);
        Assert.Equal(line, enemy.Position.X, 0.02f);

        float distance = Vector3.Distance(enemy.Position, arena.Hero.Position);
        arena.Game.RunFor(1);
        // The dive covers 5 in a second, although the enemy walks at 1.
        Assert.Equal(distance - 5, Vector3.Distance(enemy.Position, arena.Hero.Position), 0.01f);

        var position = enemy.Position;
        BattleHeroManager.Instance.Destory();
        arena.Game.RunFor(1);
        // With the hero gone the enemy has no target and stays where it is.
        Assert.Equal(position, enemy.Position);
    }

    [Fact]
    public void AHeartThatNobodyCollectsEndsAtTheLine()
    {
        using var arena = Arena.Playing();
        arena.Put(Attacker.Hero, 5, 2);
        var enemy = arena.Enemy(arena.Field.StartTopPos.Position.X + 1, 0, hp: 1, speed: 1, drop: EPropType.HP);
        // The blow kills the enemy, which has 1 HP, and its object stays shown as the heart it
        // drops. The heart is 1 from the line at speed 1, so it must last 0.9 seconds and be gone
        // after 1.1, without the warning of a living enemy.
        enemy.TakeHit(Arena.Attack, crit: 0, damageRatio: 1, attackerID: -1);

        arena.Game.RunFor(0.9f);
        Assert.Equal((true, false), (enemy.IsShown, enemy.attentionRoot.IsLive));
        arena.Game.RunFor(0.2f);
        Assert.False(enemy.IsShown);
    }

    [Fact]
    public void SlowStacksThatWouldStopAnEnemyLeaveItAtHalfSpeedAndNoneOutlivesIt()
    {
        using var arena = Arena.Playing();
        var enemy = arena.Enemy(0, 0);

        // A stack takes 0.2 off the speed; the fifth would bring it to 0, and the ratio becomes
        // 0.5 instead. The stacks add up although 2.9 seconds pass between them, so a new one must
        // also renew those before it.
        foreach (float ratio in new[] { 0.8f, 0.6f, 0.4f, 0.2f, 0.5f, 0.5f })
        {
            arena.Game.RunFor(2.9f);
            enemy.AddSlowState();
            Assert.Equal(ratio, enemy.SlowRatio, 0.001f);
        }

        arena.Enemies.HideEnemy(enemy);
        // The pool hands out the same object again, so a slow state left on it would show here.
        Assert.Same(enemy, arena.Enemy(0, 0));
        Assert.Equal(1, enemy.SlowRatio);
    }

    [Fact]
    public void APauseHoldsFightersAndSkillsWhileEverythingElseRunsOn()
    {
        using var arena = Arena.Playing();
        var enemy = arena.Enemy(3, 0, speed: 1);
        var gunner = arena.Solider(0, 2, speed: 1, skills: (ESkillID.BulletEachTime, 1));
        var leaver = arena.Solider(0, -2);
        leaver.Hide();
        enemy.AddSlowState();
        arena.Fire(0, 0, speed: 5);
        arena.Put(Attacker.Bomb, 3, 0);
        arena.Put(Attacker.Laser, 3, 0);
        arena.HeroData.CurHP = 100;
        GameEntry.Entity.ShowPropEntity(Vector3.Zero, EProp.HP);
        float scroll = BattleManager.Instance.mainTextureOffsetX;

        BattleManager.Instance.Pause();
        // The slow state and the leaver's farewell last about three seconds and run on during the
        // pause: both still hold after 2.9 seconds and are over after 3.4.
        arena.Game.RunFor(2.9f);
        Assert.True(leaver.IsShown);
        Assert.Equal(0.8f, enemy.SlowRatio);
        arena.Game.RunFor(0.5f);

        Assert.Equal((3f, 0f, Arena.FullHP), (enemy.Position.X, gunner.Position.X, enemy.Data.CurHP));
        Assert.Equal(scroll, BattleManager.Instance.mainTextureOffsetX);
        // No attacker is armed any more, and the heart has reached the hero and raised its health
        // from 100 to 101.
        Assert.Equal((false, 1f, 0, 101), (leaver.IsShown, enemy.SlowRatio, arena.Armed, arena.HeroData.CurHP));
    }

    [Fact]
    public void AFallenSoliderLosesItsBodyButFiresOnForThreeSeconds()
    {
        using var arena = Arena.Playing();
        var solider = arena.Solider(0, 0, speed: 1, skills: (ESkillID.BulletEachTime, 1));
        var enemy = arena.Enemy(0, 0, attack: Arena.FullHP);

        arena.Pass();
        // Only the body goes at once; the entity itself stays shown, so that its skill can still
        // fire.
        Assert.False(solider.root.IsLive);
        arena.Game.RunFor(2.9f);

        // One blow, and then one bullet.
        Assert.Equal((true, 850f), (solider.IsShown, enemy.Data.CurHP));
        arena.Game.RunFor(0.15f);
        Assert.False(solider.IsShown);
        Assert.Empty(BattleSoliderManager.Instance.SoliderDict);
    }
}

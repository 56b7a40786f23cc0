/*
 * Checks the pace of the waves, the stats of the enemies they bring and the change from one wave
 * to the next. Numbers that depend on the wave are read from the wave manager or from an enemy
 * spawned with queued dice rolls. The timing tests advance the game by known frames and count the
 * enemies, so they depend on the interval being measured in whole frames.
 */
namespace Fourfold.Tests;

public class WaveManagerTests
{
    [Theory]
    [InlineData(0, 30, 0.6f)]
    [InlineData(1, 40, 0.566f)]
    [InlineData(5, 80, 0.4f)]
    [InlineData(6, 90, 0.3614f)]
    [InlineData(19, 90, 0.1079f)]
    [InlineData(30, 90, 0.1f)]
    [InlineData(1000, 90, 0.1f)]
    public void WavesGrowLongerAndDenser(int wave, int seconds, float interval)
    {
        using var arena = Arena.Waiting(new PreparedRun(wave));

        // The length is 30 seconds plus 10 per wave up to 90: wave 5 gives 80, and wave 6 reaches
        // the limit. The interval shrinks instead, down to a floor of 0.1.
        Assert.Equal(seconds, WaveManager.Instance.GetTimer());
        Assert.Equal(interval, WaveManager.Instance.GetGenerateTime(), 0.0001f);
    }

    [Fact]
    public void TimeBeyondTheIntervalIsDroppedAndAPauseCountsForNothing()
    {
        using var arena = Arena.Playing();
        arena.OpenGates();
        arena.Game.RunUntil(() => arena.Enemies.BattleEnemyEntities.Count == 1);
        // Taken when the first enemy appears, so that the pause and the 34 frames are measured
        // from the same moment.
        float timeLeft = WaveManager.Instance.WaveData.CurWaveTime;

        BattleManager.Instance.Pause();
        arena.Game.RunFor(2);
        BattleManager.Instance.Play();

        // An enemy every 7 frames; carrying the rest over would bring the fifth after 34.
        arena.Game.Step(34, 0.09f);
        Assert.Equal(1 + 4, arena.Enemies.BattleEnemyEntities.Count);
        // Only the 34 played frames, 3.06 seconds, may be missing; the two paused seconds must not
        // be.
        Assert.Equal(timeLeft - 34 * 0.09f, WaveManager.Instance.WaveData.CurWaveTime, 0.001f);
    }

    // To the last bit, which pins the order of the products.
    [Theory]
    [InlineData(0, EGameDiff.Diff1, 9f, 2.1f, 109f, 48f)]
    [InlineData(0, EGameDiff.Diff0, 6.2999997f, 2.1f, 76.299995f, 48f)]
    [InlineData(0, EGameDiff.Diff2, 9f, 2.1f, 109f, 48f)]
    [InlineData(2, EGameDiff.Diff2, 16.632f, 2.1839998f, 201.43202f, 57.600002f)]
    [InlineData(7, EGameDiff.Diff0, 20.411999f, 2.3939998f, 247.21204f, 81.6f)]
    [InlineData(7, EGameDiff.Diff2, 37.907997f, 2.3939998f, 459.10806f, 81.6f)]
    [InlineData(20, EGameDiff.Diff1, 90f, 2.9399998f, 1090f, 144f)]
    [InlineData(21, EGameDiff.Diff1, 173.43002f, 2.9819999f, 2100.4304f, 148.8f)]
    public void AnEnemyRollsHeightAttackSpeedHealthAndExperience(int wave, EGameDiff difficulty, float attack, float speed, float hp, float exp)
    {
        using var arena = Arena.Playing(new PreparedRun(wave, difficulty: difficulty));

        // 120 is the height in hundredths, and the rest are percentages. In wave 0 on Diff1, -10
        // makes an attack of 9 out of 10, 5 a speed of 2.1 out of 2, 9 a health of 109 out of 100
        // and -4 an experience of 48 out of 50. Speed then gains 2% of that per wave and
        // experience 10%, so wave 20 gives 2.94 and 144, whatever the difficulty.
        var enemy = NextEnemy(arena, 120, -10, 5, 9, -4);

        Assert.Equal((attack, speed, hp, exp), (enemy.Data.Attack, enemy.Data.MoveSpeed, enemy.Data.CurHP, enemy.Data.Exp));
        Assert.Equal((5f, 3f), (enemy.Data.Crit, enemy.Data.Dodge));
        Assert.Equal(1.2f, enemy.Position.Y);
        Assert.Equal(arena.Field.EndTopPos.Position.X, enemy.Position.X, 0.1f);
        // The height is left out because it has a range of its own.
        Assert.All(arena.Dice.Asked[1..], range => Assert.Equal((-10, 10), range));
    }

    [Theory]
    [InlineData(0, 0, EPropType.Exp, 5)]
    [InlineData(1, 9, EPropType.HP, 6)]
    [InlineData(1, 10, EPropType.Exp, 6)]
    public void OnlyAHurtHeroGetsARollForAHeart(int wounds, int roll, EPropType drop, int rollsMade)
    {
        using var arena = Arena.Playing();
        arena.HeroData.CurHP -= wounds;

        // The sixth value is drawn only when the hero has lost health. It must be below 10 for a
        // heart: 9 gives one, 10 does not. At full health it stays in the queue, and five rolls
        // are counted.
        Assert.Equal(drop, NextEnemy(arena, 0, 0, 0, 0, 0, roll).Data.PropType);
        Assert.Equal(rollsMade, arena.Dice.Asked.Count);
    }

    [Fact]
    public void TheEndOfAWaveEmptiesTheFieldAndStoresTheNextWave()
    {
        var run = new PreparedRun(wave: 2);
        run.Battle.WaveData.CurWaveTime = 0.4f;
        using var arena = Arena.Playing(run);
        arena.Enemy(0, 0, hp: 1, drop: EPropType.HP);
        arena.Enemy(5, 2);
        arena.Solider(0, 0);
        // A soldier that is already hidden when the wave ends must not upset the clearing.
        arena.Solider(2, 2).Hide();
        arena.Fire(3, 0, EBulletType.Slow);
        arena.Put(Attacker.Bomb, 5, -2);

        arena.Game.RunFor(0.5f);

        Assert.Equal(EBattleState.EndWave, arena.Game.State);
        Assert.Empty(arena.Shown<BattleUnitEntity>());
        Assert.True(arena.Hero.IsShown);
        // The bomb outlasts the wave and stays registered for collisions, unlike the units.
        Assert.Equal(1, arena.Armed);
        Assert.Single(CollideManager.Instance.bombEffectEnemyCollide.BombEffectEntities);
        var stored = arena.Game.StoredRun.BattleData.WaveData;
        // Wave 3 is stored with its full time, 30 + 3 * 10 seconds, so a continued run starts it
        // from the beginning.
        Assert.Equal((3, 60f), (stored.CurWave, stored.CurWaveTime));

        // The next wave has an interval of its own: an enemy every 30 frames, where the last had one every 32.
        arena.Game.Click("Play");
        arena.Game.RunUntil(() => arena.Enemies.BattleEnemyEntities.Count == 1, maxSeconds: 1);
        // This fits ten intervals of 30 frames but only nine of 32, so an interval kept from the
        // last wave would show.
        arena.Game.RunFor(5.1f);
        Assert.Equal(1 + 10, arena.Enemies.BattleEnemyEntities.Count);
    }

    private static BattleEnemyEntity NextEnemy(Arena arena, params int[] rolls)
    {
        // The rolls have to be queued before the gates open, because spawning the enemy uses them
        // up.
        arena.Dice.WillRoll(rolls);
        arena.OpenGates();
        arena.Game.RunUntil(() => arena.Enemies.BattleEnemyEntities.Count > 0);
        return arena.Enemies.BattleEnemyEntities.Values.Single();
    }
}

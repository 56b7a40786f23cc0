/*
 * Checks the hero's experience, health and steering through the BattleHeroManager singleton. Each
 * test first opens a waiting Arena, which provides the hero data those calls change, and disposes
 * it at the end.
 */
namespace Fourfold.Tests;

public class BattleHeroManagerTests
{
    private static BattleHeroManager Heroes => BattleHeroManager.Instance;

    /// <summary>
    /// Stops one point short of each cost and then adds the last one: 748 leaves level 0, and 1
    /// more reaches level 1.
    /// </summary>
    [Fact]
    public void EachLevelCostsMoreAndLeavesARewardWithTheNextSeed()
    {
        int[] costs = [749, 1339, 2181, 3342, 4900, 6947, 9600, 11699, 14175, 17100, 20571];
        using var arena = Arena.Waiting();

        foreach (var (level, cost) in costs.Index())
        {
            Heroes.AddExp(cost - 1);
            Assert.Equal((level, cost), (arena.HeroData.Level, Heroes.NextUpgradeExp));
            Heroes.AddExp(1);
        }

        Assert.Equal(Heroes.RandomCaches[..costs.Length], arena.HeroData.Rewards.Select(reward => reward.RandomSeed));
    }

    /// <summary>
    /// 3000 - 749 leaves 2251, which already exceeds the next cost of 1339 but waits for another
    /// gain. Adding 1 then gives 2252 - 1339 = 913.
    /// </summary>
    [Fact]
    public void OneGainRaisesOneLevelAndTheSurplusWaits()
    {
        using var arena = Arena.Waiting();

        Heroes.AddExp(3000);
        Assert.Equal((1, 2251), (arena.HeroData.Level, arena.HeroData.CurExp));

        Heroes.AddExp(1);
        Assert.Equal((2, 913), (arena.HeroData.Level, arena.HeroData.CurExp));
    }

    /// <summary>
    /// Starting from 500, a gain of 1 stays at 500 and a loss of 501 stops at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 500)]
    [InlineData(-501, 0)]
    public void HealthStaysBetweenNothingAndFull(int change, int expected)
    {
        using var arena = Arena.Waiting(new PreparedRun(heroHP: 500));

        Heroes.ChangeHeroHP(change);

        Assert.Equal(expected, arena.HeroData.CurHP);
    }

    [Theory]
    [InlineData(Key.W, Key.D, 1)]
    [InlineData(Key.S, Key.A, -1)]
    public void TwoKeysSteerAtFullSpeedOnEachAxisIntoACorner(Key vertical, Key horizontal, int sign)
    {
        using var arena = Arena.Waiting();
        arena.Hero.Node.Position = Vector3.Zero;
        App.Input.ReportKey(vertical, isDown: true);
        App.Input.ReportKey(horizontal, isDown: true);
        // Held keys must not move the hero until Play is called.
        arena.Game.RunFor(1);
        Assert.Equal(Vector3.Zero, arena.Hero.Position);

        BattleManager.Instance.Play();
        arena.Game.Step(1, 0.1f);
        // Each axis gets the full 0.5 in 0.1 seconds, so a diagonal is not shortened.
        Assert.Equal(new Vector3(0.5f, 0.5f, 0) * sign, arena.Hero.Position);

        arena.Game.RunFor(5);
        Assert.Equal((sign > 0 ? arena.Field.EndTopPos : arena.Field.StartBottomPos).Position, arena.Hero.Position);
    }
}

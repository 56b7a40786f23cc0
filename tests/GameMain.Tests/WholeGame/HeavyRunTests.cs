/*
 * Guards what the heavy run promises: a block on each of the 14 by 14 cells and twelve soldiers
 * with seven skills each.
 */
namespace Fourfold.Tests;

public class HeavyRunTests
{
    [Fact]
    public void TheBoardIsFullAndEachOfTwelveSolidersHasEverySkill()
    {
        using var game = TestGame.Continue(HeavyRun.Prepare());

        Assert.Equal(14 * 14, game.Run.BattleData.AreaData.AllBlockDataDict.Count);
        Assert.Equal(Enumerable.Repeat(7, 12), BattleSoliderManager.Instance.BattleSoliderMap.Values.Select(solider => solider.SkillMap.Count));
    }
}

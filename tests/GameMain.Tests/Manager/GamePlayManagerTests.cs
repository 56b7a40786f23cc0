/*
 * Checks how a run's seed is dealt out to nine managers. The run seed yields a hundred seeds, and
 * a manager expands the one it is dealt into a hundred numbers of its own. The run keeps an index
 * of the next seed, which is stored with it, so a continued run deals on from the last save.
 */
namespace Fourfold.Tests;

public class GamePlayManagerTests
{
    [Fact]
    public void ANewRunDealsItsFirstNineSeedsAndAContinueTheNextNine()
    {
        using var game = TestGame.Launch();
        game.Click("Diff1");
        int seed = game.Run.RandomSeed;
        AssertDealt(seed, first: 0);

        // Ending the wave stores the run with its index at 9, which is where the next deal starts.
        WaveManager.Instance.EndWave();
        game.Restart();
        game.Click("Continue");
        AssertDealt(seed, first: 9);

        // Nothing has been saved since that deal.
        game.Restart();
        game.Click("Continue");
        AssertDealt(seed, first: 9);
    }

    [Fact]
    public void TheDealWrapsAfterAHundredSeeds()
    {
        var run = new PreparedRun();
        run.Run.RandomIdx = 99;
        using var game = TestGame.Continue(run);

        AssertDealt(run.Run.RandomSeed, first: 99);
    }

    private static void AssertDealt(int runSeed, int first)
    {
        // The order of this list is the order of the deal; moving a manager changes the numbers it
        // gets in a given run.
        List<int>[] caches =
        [
            BattleManager.Instance.RandomCaches, BattleHeroManager.Instance.RandomCaches, BattleEnemyManager.Instance.RandomCaches,
            BattleSoliderManager.Instance.RandomCaches, BattlePlayerManager.Instance.RandomCaches, WaveManager.Instance.RandomCaches,
            AreaManager.Instance.RandomCaches, UnitManager.Instance.RandomCaches, CollideManager.Instance.RandomCaches,
        ];
        int[] seeds = HundredFrom(runSeed);

        Assert.All(caches, (cache, i) => Assert.Equal(HundredFrom(seeds[(first + i) % 100]), cache));
        // Only the lookup wraps, not the index: a deal from 99 uses seeds 99 and 0 to 7 and leaves
        // the index at 108.
        Assert.Equal(first + 9, GamePlayManager.Instance.RandomIdx);
    }

    private static int[] HundredFrom(int seed)
    {
        var random = new SeededRandom(seed);
        return [.. Enumerable.Range(0, 100).Select(_ => random.Next())];
    }
}

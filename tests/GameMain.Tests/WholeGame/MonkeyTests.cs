/*
 * Plays whole games by machine, to show that neither random moves nor damaged saves break them.
 * One test lets a seeded Monkey loose on four kinds of start; the games' Inspectors note
 * milestones in one shared list, judged only after the last game. The other swaps numbers in a
 * stored run's JSON, launches with it and, where Continue is offered, plays a little, restarts and
 * looks for errors. The loop index is the seed, so a failing game can be repeated.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using static Fourfold.Tests.EquipBoard;

namespace Fourfold.Tests;

public partial class MonkeyTests
{
    private const int MovesPerGame = 300;

    [Theory]
    [InlineData(16)]
    [InlineData(8, "BattleForm", "EquipForm")]
    [InlineData(8, "BattleForm")]
    [InlineData(4, "EquipForm")]
    public void RandomPlayBreaksNothingAndLeavesNothingBehind(int games, params string[] sandboxForms)
    {
        List<Inspector.Milestone> reached = [];
        Assert.All(Enumerable.Range(0, games), seed =>
        {
            var options = Sandbox(sandboxForms) with { Seed = seed };
            // Four games in a row cover each start once; seed 5, for instance, continues an army
            // with rewards 5, 6 and 7.
            using var game = (seed % 4) switch
            {
                0 => TestGame.Launch(options),
                1 => TestGame.Continue(Army().WithRewards(seed, seed + 1, seed + 2), options),
                2 => TestGame.Continue(Army(wave: 8).WithRewards(seed), options),
                _ => TestGame.Continue(Army(wave: 30, heroHP: 50), options),
            };
            new Monkey(game, seed, new Inspector(reached)).Play(MovesPerGame);
        });

        // The sandbox's board offers no rewards.
        var expected = Enum.GetValues<Inspector.Milestone>().Where(milestone => milestone != Inspector.Milestone.Reward || !sandboxForms.Contains("EquipForm"));
        Assert.Equal(expected, reached.Distinct().Order());
    }

    [Fact]
    public void ADamagedRunThatLoadsCanBePlayedAndLoadedAgain()
    {
        string[] oddNumbers = ["0", "-1", "1", "13", "195", "-1000", "1000000", "2000000000", "2147483647", "-2147483648", "1E-30", "3E+38", "-3E+38"];
        var run = Army(wave: 3).WithRewards(1, 2);
        (run.Battle.BattleHeroData.Level, run.Battle.BattleHeroData.CurExp, run.Battle.BattleHeroData.HPDelta) = (2, 30, 10);
        var settings = JsonNode.Parse(run.ToSettings())!;
        string sound = new GameJsonHelper().ToJson(run.Run);

        // By name, so that the few fields of the hero and the wave are hit as often as the many of the cells.
        Match[][] fields = [.. NumberField().Matches(sound).GroupBy(match => match.Groups["name"].Value, (_, matches) => matches.ToArray())];
        int loaded = 0;
        Assert.All(Enumerable.Range(0, 60), seed =>
        {
            var random = new Random(seed);
            // The three picks may name the same field twice, so fewer than three numbers can
            // change.
            var victims = random.GetItems(fields, 3).Select(matches => matches[random.Next(matches.Length)].Index).ToList();
            string damaged = NumberField().Replace(
                sound, match => victims.Contains(match.Index) ? match.Groups["name"].Value + oddNumbers[random.Next(oddNumbers.Length)] : match.Value);
            // Damage is done to the sound text each time and replaces the previous entry, so it
            // does not pile up from seed to seed.
            settings[Constant.Game.GameDataKey] = StoredRuns.Sparse(damaged);

            using var game = TestGame.Launch(new LaunchOptions { Seed = seed, Settings = settings.ToJsonString() });
            // A run that is not offered is no failure; the count at the end keeps the test from
            // passing on refusals alone.
            if (game.CanClick("Continue"))
            {
                loaded++;
                PlayALittle(game);
                game.Restart();
                Assert.Equal("", game.Errors.ToString());
            }
        });
        Assert.True(loaded >= 10, $"Only {loaded} runs loaded.");
    }

    /// <summary>
    /// The name group keeps the quote and colon: in "HP":-12.5 it is HP": and only -12.5 is
    /// replaced.
    /// </summary>
    [GeneratedRegex("""(?<name>\w+":)-?\d[\d.]*""")]
    private static partial Regex NumberField();

    private static void PlayALittle(TestGame game)
    {
        game.Click("Continue");
        // A damaged run may load as already lost, and then there is no wave to play.
        if (game.State == EBattleState.End)
        {
            return;
        }

        game.Click("Equip");
        game.Click("Card0");
        game.Click("SeeBoard");
        foreach (var (unit, anchor) in AreaManager.Instance.PlacedUnits.DistinctBy(placed => placed.Unit.UnitType).ToList())
        {
            if (game.TryPickUp(unit.UnitID))
            {
                game.Release(game.PointerOver(anchor));
            }
        }

        game.Click("CloseEquip");
        game.Click("Play");
        game.Step(60, Clock.MaxDelta);
        // With no time left on the clock, the next frames can end the wave.
        game.Run.BattleData.WaveData.CurWaveTime = 0;
        game.Step(2);
    }
}

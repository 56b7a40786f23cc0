/*
 * Checks when placed soldier units send out soldiers and how a soldier's stats are put together.
 * The tests prepare a run, let an arena play it for a measured stretch of game time, then read the
 * manager or the soldiers shown. The manager is a shared singleton, so what it holds belongs to
 * the arena opened last.
 */
namespace Fourfold.Tests;

public class BattleSoliderManagerTests
{
    private static BattleSoliderManager Soliders => BattleSoliderManager.Instance;

    [Fact]
    public void PlacedUnitsSendSolidersFromTheHeroInTurnAndEveryWaveStaggersThemAgain()
    {
        var run = new PreparedRun();
        // HP serves as a name tag here. Three placed units start at 1/4, 2/4 and 3/4 of their
        // intervals, that is at 0.75 of 3, 1.5 of 3 and 4.5 of 6. Units 2 and 3 are therefore both
        // due after 1.5 seconds and unit 1 after 2.25, while the unit without an anchor sends
        // nobody.
        run.AddSolider(new Atrb { HP = 1, GenerateInternal = 3 }, new Vector2Int(0, 0));
        run.AddSolider(new Atrb { HP = 2, GenerateInternal = 3 }, new Vector2Int(3, 0));
        run.AddSolider(new Atrb { HP = 3, GenerateInternal = 6 }, new Vector2Int(6, 0));
        run.AddSolider(new Atrb { HP = 4, GenerateInternal = 1 }, anchor: null);
        using var arena = Arena.Playing(run);
        arena.Hero.Node.Position = new Vector3(1, 2, 0);

        arena.Game.RunFor(1.4f);
        Assert.Empty(Sent());
        arena.Game.RunFor(0.2f);
        Assert.Equal([2, 3], Sent().Order());
        arena.Game.RunFor(3);
        Assert.Equal([1, 2], Sent()[2..]);
        Assert.All(Soliders.SoliderDict.Values, solider => Assert.Equal(arena.Hero.Position, solider.Position));

        WaveManager.Instance.WaveData.CurWaveTime = 0.1f;
        arena.Game.RunUntil(() => arena.Game.State == EBattleState.EndWave);
        arena.Game.Click("Play");
        Assert.Equal([0.75f, 1.5f, 4.5f], Soliders.BattleSoliderMap.Values.Select(unit => unit.CurProcess), (a, b) => Math.Abs(a - b) < 0.1f);

        List<float> Sent() => arena.Shown<BattleSoliderEntity>().ConvertAll(solider => solider.Data.CurHP);
    }

    [Fact]
    public void ASoliderCarriesTheBonusesAndSkillStacksOfItsNeighbours()
    {
        var run = new PreparedRun();
        run.AddSolider(new Atrb { HP = 100, Dodge = 60, GenerateInternal = 0.2f }, new Vector2Int(5, 5));
        run.AddAtrb(new Atrb { HP = 10, Dodge = 10 }, new Vector2Int(4, 5));
        run.AddSkill(ESkillID.BulletEachTime, new Vector2Int(7, 6));
        using var arena = Arena.Playing(run);

        arena.Game.RunUntil(() => Soliders.SoliderDict.Count == 1);
        // Picked out at once, because with an interval of 0.2 more soldiers soon follow and Single
        // would then throw.
        var solider = Soliders.SoliderDict.Values.Single();
        arena.Game.RunFor(1.5f);

        Assert.Equal((140f, Constant.Solider.MaxDodge), (solider.Data.CurHP, solider.Data.Dodge));
        Assert.Equal(3, arena.BulletsOf(solider).Count);
    }

    [Fact]
    public void ANewUnitRollsEveryAttributeButItsInterval()
    {
        using var arena = Arena.Waiting();
        arena.Dice.WillRoll(-10, -5, 9, 5, 1);

        var rolled = Soliders.GetAtrb(GameEntry.DataTable.GetSolider(0)!, Constant.GamePlay.ValueDeltaRatio);

        // A roll is a percentage of the table's value: -10 turns 200 HP into 180 and 9 turns a
        // speed of 2 into 2.18. The interval keeps its 1.5.
        Assert.Equal(
            [180, 95, 2.18f, 10.5f, 20.2f, 1.5f],
            [rolled.HP, rolled.Attack, rolled.MoveSpeed, rolled.Crit, rolled.Dodge, rolled.GenerateInternal],
            (a, b) => Math.Abs(a - b) < 0.001f);
    }
}

/*
 * Drives the sandbox battle form through real clicks and checks what its labels show. Each test
 * opens the form through Sandbox, which swaps it in for the ordinary battle form on fixed tables.
 * State is shared through the TestBattleManager singleton, so a difficulty has to be set after the
 * arena exists and before the clicks that use it.
 */
namespace Fourfold.Tests;

public class TestBattleFormTests
{
    [Fact]
    public void TheSandboxPlaysPausesAndCountsOnlyItsOwnEnemies()
    {
        using var arena = Sandbox();
        var form = arena.Game.Form<TestBattleForm>();
        arena.Enemy(0, 0, hp: 1);
        arena.Enemy(5, 0);
        arena.Solider(0, 0);

        arena.Game.Click("Play");
        arena.Pass(2);
        // The first figure stays 0 although the enemy at x = 5 still stands, since the arena
        // placed it and not the sandbox. The second figure counts the kill.
        Assert.Equal((EBattleState.Play, "暂停", "0-1", "50"), (arena.Game.State, form.battleText.Text, form.enemyCount.Text, form.expText.Text));

        arena.Game.Click("Play");
        Assert.Equal((EBattleState.Pause, "开战"), (arena.Game.State, form.battleText.Text));
        arena.Game.Click("Equip");
        Assert.NotNull(arena.Game.FindForm<EquipForm>());
    }

    /// <summary>
    /// Two clicks each: 0 goes down to -2, while 79 goes up to 80 and the second click changes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "Easier", "-2")]
    [InlineData(79, "Harder", "80")]
    public void TheDifficultyHasACeilingButNoFloor(int start, string button, string shown)
    {
        using var arena = Sandbox();
        TestBattleManager.Instance.Difficulty = start;

        arena.Game.Click(button);
        arena.Game.Click(button);

        Assert.Equal(shown, arena.Game.Form<TestBattleForm>().enemyDifficulty.Text);
    }

    [Fact]
    public void TheGeneratorFollowsTheDifficultyAndTakesItsEnemiesAwayAgain()
    {
        using var arena = Sandbox();
        var sandbox = TestBattleManager.Instance;
        sandbox.Difficulty = 22;
        arena.Game.Click("Play");

        // The sandbox is updated by hand after each frame. These 0.9 s bring out three enemies at
        // difficulty 22.
        for (int frame = 0; frame < 9; frame++)
        {
            arena.Game.Step(1, 0.1f);
            sandbox.Update();
        }

        arena.Game.Step(2);
        Assert.Equal("3-0", arena.Game.Form<TestBattleForm>().enemyCount.Text);
        Assert.All(sandbox.BattleEnemyEntities.Values, enemy => Assert.Equal(21, enemy.Data.Attack, 0.001f));

        sandbox.Destory();
        Assert.Empty(arena.Shown<BattleEnemyEntity>());
        Assert.Empty(arena.Enemies.BattleEnemyEntities);
    }

    [Fact]
    public void ADefeatBlocksThePlayButtonAndLeavesTheStoredRun()
    {
        using var arena = Sandbox(new PreparedRun(wave: 3, heroHP: 50));
        var game = arena.Game;
        game.Click("Play");
        arena.HurtHero();

        // Aimed at the button's position instead of its name; the state must stay End.
        game.Click(game.Find("Play")!.Position.XY());
        Assert.Equal(EBattleState.End, game.State);
        Assert.Empty(GameEntry.Entity.Shown);

        game.Click("EndBattle");
        game.Click("Continue");
        Assert.Equal((3, "50/50"), (game.Run.BattleData.WaveData.CurWave, game.Form<TestBattleForm>().hpText.Text));
        Assert.True(game.CanClick("Play"));
    }

    private static Arena Sandbox(PreparedRun? run = null) => Arena.Waiting(run, FixedTables.Options.And(EquipBoard.Sandbox("BattleForm")));
}

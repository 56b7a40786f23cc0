/*
 * Checks the battle screen against the battle in both directions. Some tests prepare a run or
 * change the battle and then read the form's texts, bars and icons; others click or drag at screen
 * points and read the battle's state and the hero's position. A battle from Arena.Waiting stands
 * still until a click or BattleManager's Play starts it, while one from Arena.Playing is already
 * running.
 */
namespace Fourfold.Tests;

public class BattleFormTests
{
    /// <summary>
    /// Fixed screen points rather than lookups by name, so a button that moves away from its place
    /// fails the tests that click here.
    /// </summary>
    private static readonly Vector2 PlayPoint = new(1760, 80);
    private static readonly Vector2 EquipPoint = new(1480, 80);

    [Fact]
    public void TheScreenShowsTheRunAndFollowsIt()
    {
        var run = new PreparedRun(wave: 4, heroHP: 400, EGameDiff.Diff2);
        (run.Battle.BattleHeroData.Level, run.Battle.BattleHeroData.CurExp, run.Battle.WaveData.CurWaveTime) = (1, 1300, 12.54f);
        using var arena = Arena.Waiting(run);
        var hud = arena.Game.Form<BattleForm>();
        Assert.Equal(("400/400", "1300/1339", "12.5s"), (hud.hpText.Text, hud.expText.Text, hud.timerText.Text));
        Assert.Equal(Text("Diff_Diff2"), hud.diffText.Text);
        // The stored wave counts from zero, so wave 4 is shown as 5.
        Assert.EndsWith("5", hud.waveText.Text, StringComparison.Ordinal);

        arena.Game.Click("Play");
        arena.Enemy(0, 0, hp: 1);
        arena.Solider(0, 0);
        arena.HurtHero();

        Assert.Equal(("300/400", 0.75f), (hud.hpText.Text, hud.hpProcess.FillAmount));
        // The figures fit a kill worth 50: 1300 + 50 passes the 1339 that the level needs, and the
        // 11 left over counts towards the next level's 2181.
        Assert.Equal(("11/2181", 11f / 2181), (hud.expText.Text, hud.expProcess.FillAmount));
    }

    /// <summary>
    /// The limit itself belongs to the warning: exactly 3 seconds warns, 3.05 does not.
    /// </summary>
    [Theory]
    [InlineData(3.05f, false)]
    [InlineData(3, true)]
    public void TheLastThreeSecondsAreAnnounced(float timeLeft, bool warns)
    {
        var run = new PreparedRun();
        run.Battle.WaveData.CurWaveTime = timeLeft;
        using var arena = Arena.Waiting(run);
        var hud = arena.Game.Form<BattleForm>();

        // Both timers must carry the same text even while the second one is hidden.
        Assert.Equal((warns, hud.timerText.Text), (hud.timerText2.IsLive, hud.timerText2.Text));
    }

    [Fact]
    public void TheButtonsAreWhereHandsExpectThemAndTheBoardOpensOnlyBetweenWaves()
    {
        using var arena = Arena.Waiting(new PreparedRun().WithRewards(1, 2));
        var game = arena.Game;
        var hud = game.Form<BattleForm>();
        AssertScreen(EBattleState.Start, "UI_Battle", offersBoard: true);
        Assert.Equal("+2", hud.upgradeCountText.Text);

        game.Click(PlayPoint);
        // The caption names what the next click will do, not the current state.
        AssertScreen(EBattleState.Play, "UI_Pause", offersBoard: false);
        game.Click(PlayPoint);
        AssertScreen(EBattleState.Pause, "UI_Battle", offersBoard: false);

        game.Click(PlayPoint);
        game.RunUntil(() => game.State != EBattleState.Play);
        // RunUntil returns as soon as the state changes; one more frame passes before the screen
        // is read.
        game.Step();
        AssertScreen(EBattleState.EndWave, "UI_Battle", offersBoard: true);

        game.Click(EquipPoint);
        game.Click("CloseEquip");
        // Closing the board leaves the battle in Pause, yet the board is still on offer, unlike in
        // the pause in mid-wave above. The state alone therefore doesn't decide it.
        AssertScreen(EBattleState.Pause, "UI_Battle", offersBoard: true);

        void AssertScreen(EBattleState state, string caption, bool offersBoard) =>
            Assert.Equal((state, Text(caption), offersBoard, offersBoard), (game.State, hud.battleText.Text, game.CanClick("Equip"), hud.upgradeGO.IsLive));
    }

    [Fact]
    public void TheStickSteersByItsTiltWhileTheBattleRuns()
    {
        using var arena = Arena.Waiting();
        var game = arena.Game;
        var stick = game.Form<BattleForm>().joystick;
        var centre = stick.Node.Position.XY();
        arena.Put(Attacker.Hero, 0, 0);

        game.Press(centre + new Vector2(stick.maxRadius / 2, 0));
        game.RunFor(1);
        Assert.Equal(Vector3.Zero, arena.Hero.Position);

        BattleManager.Instance.Play();
        game.RunFor(1);
        // Half a tilt for one second moves the hero 2.5 units; the same tilt moved it nowhere
        // before Play.
        Assert.Equal(2.5f, arena.Hero.Position.X, 0.001f);

        // (3, 4) is five radii long, so the tilt is cut to 1 while its direction (0.6, 0.8) is
        // kept, which puts the handle at 0.8 of the radius in Y.
        game.Move(centre + new Vector2(3, 4) * stick.maxRadius);
        Assert.Equal(1, stick.magnitude, 0.001f);
        Assert.Equal(0.8f * stick.maxRadius, stick.handle.AnchoredPosition.Y, 0.001f);
        // Long enough to run into the corner of the field, where the hero must stop exactly.
        game.RunFor(5);
        Assert.Equal(arena.Field.EndTopPos.Position, arena.Hero.Position);

        game.Release(centre - Vector2.One * stick.maxRadius);
        var stop = arena.Hero.Position;
        game.RunFor(1);
        Assert.Equal((stop, Vector2.Zero), (arena.Hero.Position, stick.handle.AnchoredPosition));
    }

    [Fact]
    public void EachUnitsIconRunsAlongTheSpawnBar()
    {
        var run = new PreparedRun();
        run.AddSolider(new Atrb { HP = 1, GenerateInternal = 3 }, new Vector2Int(0, 0));
        run.AddSolider(new Atrb { HP = 1, GenerateInternal = 6 }, new Vector2Int(3, 0), row: 1);
        using var arena = Arena.Waiting(run);
        var bar = arena.Game.Form<BattleForm>().soliderProcess;
        AssertIconsAt(1 / 3f, 2 / 3f);

        arena.Game.Click("Play");
        arena.Game.RunFor(1);
        AssertIconsAt(2 / 3f, 5 / 6f);
        arena.Game.RunFor(1.5f);
        // Each icon moves by elapsed time over its own interval and wraps at the end. After 1.5
        // seconds more, 2/3 + 1.5/3 = 7/6 becomes 1/6, and 5/6 + 1.5/6 = 13/12 becomes 1/12.
        AssertIconsAt(1 / 6f, 1 / 12f);

        void AssertIconsAt(params float[] shares)
        {
            var icons = bar.Node.Collect(new List<SoliderProcessItem>()).FindAll(item => item.IsLive);
            var track = bar.proecess.Rect;
            Assert.Equal(shares, icons.Select(item => (item.Node.LocalPosition.X - track.X) / track.Width), (a, b) => Math.Abs(a - b) < 0.02f);
            Assert.Equal([AssetUtility.GetSoliderIcon(0), AssetUtility.GetSoliderIcon(1)], icons.Select(item => item.icon.Sprite));
        }
    }

    [Fact]
    public void TheLastHitPointEndsTheRunBehindAPanelThatBlocksTheScreen()
    {
        // A hit takes 100, so 101 leaves the hero with a single point after the first one.
        using var arena = Arena.Playing(new PreparedRun(wave: 3, heroHP: 101));
        var game = arena.Game;
        var hud = game.Form<BattleForm>();
        arena.HurtHero();
        Assert.Equal(EBattleState.Play, game.State);

        // Two at once, so that the screen hears of a hit after the run has been emptied.
        arena.Enemy(arena.Hero.Position.X, arena.Hero.Position.Y);
        arena.HurtHero();

        Assert.Equal((0, 0), (game.StoredRun.RandomIdx, game.StoredRun.BattleData.WaveData.CurWave));
        // The buttons, the stick and two opposite corners of the screen must all hit the end
        // panel, so nothing beneath it can be clicked.
        Assert.All(
            [PlayPoint, EquipPoint, hud.joystick.Node.Position.XY(), Vector2.One, new(1919, 1079)],
            point => Assert.True(game.Loop.Interface.HitTest(point)?.IsWithin(hud.endBattleGO)));
        game.Click(PlayPoint);
        Assert.Equal(EBattleState.End, game.State);
    }

    private static string Text(string key) => GameEntry.Localization.GetString(key);
}

using static Fourfold.Tests.EquipBoard;

namespace Fourfold.Tests;

public class DoubleClickTests
{
    private const float Quick = 0.12f;

    // In the last two, a frame after the first click takes longer than the third waits, which play counts as far shorter.
    // The second press of the last is made while that frame runs.
    [Theory]
    [InlineData(PointerEvent.Mouse, Quick, 0, 0, false, 2)]
    [InlineData(Finger, Quick, 30, 0, false, 2)]
    [InlineData(PointerEvent.Mouse, 0.5f, 0, 0, false, 1)]
    [InlineData(PointerEvent.Mouse, Quick, 490, 0, false, 1)]
    [InlineData(PointerEvent.Mouse, Quick, 0, 0.5f, false, 1)]
    [InlineData(PointerEvent.Mouse, Quick, 0, 0.5f, true, 2)]
    public void ASecondRewardTakesALaterClickOrOneSomewhereElse(
        long pointerId, float gap, float distance, float stall, bool isPressedInStall, int rewardsLeft)
    {
        using var game = Open(new PreparedRun().WithRewards(1, 2, 3));
        var card = TestGame.CenterOf(game.Find("Card0")!);

        ClickTwice(game, card, gap, pointerId, distance, stall, isPressedInStall);

        Assert.Equal(rewardsLeft, game.StoredRun.BattleData.BattleHeroData.Rewards.Count);
    }

    [Fact]
    public void TheSecondClickDoesNotLandOnWhatTheFirstBroughtUp()
    {
        var run = new PreparedRun().WithRewards(1);
        var beneath = run.AddSolider(Footman, Middle);
        using var game = TestGame.Launch(new LaunchOptions { Settings = run.ToSettings() });
        game.Click("Settings");
        ClickTwice(game, new Vector2(1050, 195));
        Assert.True(App.Ending is null && game.CanClick("Quit"));

        game.Click("Continue");
        game.Click("Equip");
        game.RunFor(1);
        var cell = game.CellCentersOf(beneath.UnitID).First() + new Vector2(-25, 0);
        Click(game, new PointerEvent(PointerEvent.Mouse, cell));
        App.Input.ReportDown(new PointerEvent(PointerEvent.Mouse, cell));
        game.Step();
        Assert.True(Hand.CurUnitEntity is null && !game.CanClick("Card1"));
        game.Release(cell);

        ClickTwice(game, new Vector2(1775, 100));
        Assert.True(game.State != EBattleState.Play && game.CanClick("Play"));

        game.Run.BattleData.BattleHeroData.CurHP = 0;
        game.Form<BattleForm>().RefreshHeroHP();
        ClickTwice(game, new Vector2(960, 326));
        Assert.True(game.CanClick("Diff1"));
    }

    [Fact]
    public void QuickClicksOnAControlThatStaysAllCount()
    {
        using var game = TestGame.Launch();
        game.Click("Settings");
        ClickTwice(game, TestGame.CenterOf(game.Find("Music")!));
        Assert.True(game.Form<SettingForm>().musicToggle.IsOn);

        game.Click("CloseSettings");
        game.Click("Diff1");
        ClickTwice(game, TestGame.CenterOf(game.Find("Play")!));
        Assert.Equal(EBattleState.Pause, game.State);
    }

    /// <summary>Unlike the harness's own clicks, these never wait. A finger's second touch has a new id.</summary>
    /// <param name="stall">The seconds of a frame that comes between the two, as when a save is slow.</param>
    /// <param name="isPressedInStall">Whether the second press comes while that frame runs, and so is heard after it.</param>
    private static void ClickTwice(
        TestGame game,
        Vector2 point,
        float gap = Quick,
        long pointerId = PointerEvent.Mouse,
        float distance = 0,
        float stall = 0,
        bool isPressedInStall = false)
    {
        game.RunFor(1);
        Click(game, new PointerEvent(pointerId, point), gap);
        var second = new PointerEvent(pointerId == Finger ? OtherFinger : pointerId, point + new Vector2(distance, 0));
        if (isPressedInStall)
        {
            App.Input.ReportDown(second);
        }

        if (stall > 0)
        {
            game.Step(1, stall);
        }

        if (isPressedInStall)
        {
            App.Input.ReportUp(second);
            game.RunFor(Quick);
        }
        else
        {
            Click(game, second);
        }
    }

    /// <summary>Takes so many seconds, a third of them with the button down.</summary>
    private static void Click(TestGame game, PointerEvent e, float seconds = Quick)
    {
        App.Input.ReportDown(e);
        game.RunFor(seconds / 3);
        App.Input.ReportUp(e);
        game.RunFor(seconds * 2 / 3);
    }
}

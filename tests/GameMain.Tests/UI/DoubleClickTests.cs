using System.Globalization;
using static Fourfold.Tests.EquipBoard;

namespace Fourfold.Tests;

public class DoubleClickTests
{
    // Each row is what happens, in order: "down" and "up" are reported by the first pointer, and then by a second one;
    // a number runs that many seconds of ordinary frames; "frame" runs one; "slow:s" runs one frame that comes s seconds
    // after the one before, as when that one saved slowly or the program froze. The game draws at the end of each frame,
    // so a slow save in the frame that takes the click is "frame slow:0.5" after the release, and a freeze after the new
    // cards have been drawn comes a frame later.
    [Theory]
    [InlineData("quick double-click", PointerEvent.Mouse, 0, "down 0.04 up 0.08 down 0.04 up", 2)]
    [InlineData("quick double-tap", Finger, 30, "down 0.04 up 0.08 down 0.04 up", 2)]
    [InlineData("quick, but somewhere else", PointerEvent.Mouse, 490, "down 0.04 up 0.08 down 0.04 up", 1)]
    [InlineData("deliberate", PointerEvent.Mouse, 0, "down 0.04 up 0.5 down 0.04 up", 1)]
    [InlineData("quick double-click during a slow save", PointerEvent.Mouse, 0, "down 0.04 up frame down up slow:0.5", 2)]
    [InlineData("press during a slow save", PointerEvent.Mouse, 0, "down 0.04 up frame down slow:0.5 0.04 up", 2)]
    [InlineData("press just after a slow save", PointerEvent.Mouse, 0, "down 0.04 up frame slow:0.5 0.08 down 0.04 up", 2)]
    [InlineData("deliberate, after a slow save", PointerEvent.Mouse, 0, "down 0.04 up frame slow:0.5 0.5 down 0.04 up", 1)]
    [InlineData("deliberate, after a freeze", PointerEvent.Mouse, 0, "down 0.04 up frame frame slow:0.5 down 0.04 up", 1)]
    [InlineData("double-click split by a freeze", PointerEvent.Mouse, 0, "down 0.04 up slow:0.5 0.2 down 0.04 up", 2)]
    public void ASecondRewardTakesALaterClickOrOneSomewhereElse(string what, long pointerId, float distance, string script, int rewardsLeft)
    {
        using var game = Open(new PreparedRun().WithRewards(1, 2, 3));
        var card = TestGame.CenterOf(game.Find("Card0")!);
        game.RunFor(1);

        Play(game, script, new PointerEvent(pointerId, card), new PointerEvent(pointerId == Finger ? OtherFinger : pointerId, card + new Vector2(distance, 0)));
        game.RunFor(0.5f);

        int left = game.StoredRun.BattleData.BattleHeroData.Rewards.Count;
        Assert.True(rewardsLeft == left, $"After a {what}, {left} rewards are left, not {rewardsLeft}.");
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

    /// <summary>A quick click that never waits, as the harness's own clicks do. A finger's second touch has a new id.</summary>
    private static void ClickTwice(TestGame game, Vector2 point)
    {
        game.RunFor(1);
        Play(game, "down 0.04 up 0.08 down 0.04 up 0.5", new PointerEvent(PointerEvent.Mouse, point), new PointerEvent(PointerEvent.Mouse, point));
    }

    private static void Click(TestGame game, PointerEvent e) => Play(game, "down 0.04 up 0.08", e, e);

    /// <summary>Plays a row's script.</summary>
    private static void Play(TestGame game, string script, PointerEvent first, PointerEvent second)
    {
        int reports = 0;
        foreach (string word in script.Split(' '))
        {
            switch (word)
            {
                case "down":
                    App.Input.ReportDown(reports++ < 2 ? first : second);
                    break;
                case "up":
                    App.Input.ReportUp(reports++ < 2 ? first : second);
                    break;
                case "frame":
                    game.Step();
                    break;
                default:
                    if (word.StartsWith("slow:", StringComparison.Ordinal))
                    {
                        game.Step(1, float.Parse(word["slow:".Length..], CultureInfo.InvariantCulture));
                    }
                    else
                    {
                        game.RunFor(float.Parse(word, CultureInfo.InvariantCulture));
                    }

                    break;
            }
        }
    }
}

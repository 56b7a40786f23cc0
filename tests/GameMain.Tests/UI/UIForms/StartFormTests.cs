namespace Fourfold.Tests;

public class StartFormTests
{
    /// <summary>
    /// A point and not a name, so that the place can also be pressed while no Continue is offered
    /// there.
    /// </summary>
    private static readonly Vector2 ContinuePoint = new(960, 520);

    [Theory]
    [InlineData(660, EGameDiff.Diff0)]
    [InlineData(960, EGameDiff.Diff1)]
    [InlineData(1260, EGameDiff.Diff2)]
    public void EachDifficultyStartsAFreshRunFromTheSamePlaceWithOrWithoutAStoredOne(float x, EGameDiff difficulty)
    {
        // With no settings and with a run stored at wave 4, the same point must begin a run at
        // wave 0.
        foreach (string? settings in new[] { null, new PreparedRun(wave: 4).ToSettings() })
        {
            using var game = TestGame.Launch(new LaunchOptions { Settings = settings });

            game.Click(new Vector2(x, 340));

            Assert.Equal((difficulty, 0), (game.StoredRun.BattleData.GameDiff, game.StoredRun.BattleData.WaveData.CurWave));
            Assert.IsType<BattleForm>(Assert.Single(GameEntry.UI.OpenForms).Script);
        }
    }

    [Fact]
    public void ContinueIsOfferedOnlyForARunThatHasBeenSavedSinceItBegan()
    {
        using var game = TestGame.Launch();
        game.Click("Diff1");
        game.Restart();
        // The run was begun but not saved since, so this press does nothing and the title is still
        // there for Diff2.
        game.Click(ContinuePoint);
        game.Click("Diff2");
        DataManager.Instance.Save();
        int seed = game.Run.RandomSeed;
        game.Restart();

        game.Click(ContinuePoint);

        Assert.True(game.CanClick("Play"));
        // The seed tells the saved run from a new one of the same difficulty.
        Assert.Equal((seed, EGameDiff.Diff2), (game.Run.RandomSeed, game.Run.BattleData.GameDiff));
    }

    [Fact]
    public void QuitAndEscapeEndTheGameOnTheTitleScreenOnly()
    {
        using var game = TestGame.Launch();
        game.Click("Quit");
        Assert.Equal(new Ending(), App.Ending);

        game.Restart();
        game.Click("Settings");
        // With the settings open above the title, Escape must not reach it.
        game.Tap(Key.Escape);
        Assert.Null(App.Ending);
        game.Click("CloseSettings");
        game.Tap(Key.Escape);
        Assert.Equal(new Ending(), App.Ending);

        game.Restart();
        game.Click("Diff0");
        game.Tap(Key.Escape);
        Assert.Null(App.Ending);
    }

    [Theory]
    [InlineData("https://example.org/join", true)]
    [InlineData("HTTP://example.org/", true)]
    [InlineData(null, false)]
    [InlineData("example.org", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    public void OnlyAWebAddressMakesALinkWork(string? target, bool works)
    {
        List<Uri> opened = [];
        var run = new PreparedRun { Settings = { [Constant.Setting.GroupLink] = target, [Constant.Setting.ChatLink] = target } };
        using var game = TestGame.Launch(new LaunchOptions { Settings = run.ToSettings(), Platform = platform => platform with { OpenLink = opened.Add } });
        Assert.Equal(works, game.CanClick("Group"));
        Assert.Null(game.Find("Chat"));

        // The button is found even when its link is unusable, so it is pressed by position, which
        // needs no clickable control.
        game.Click(game.Find("Group")!.Position.XY());
        // The chat link has no visible control, so its handler is called directly. A good target
        // is thus opened twice, once by each link.
        game.Form<StartForm>().OpenChatLink();

        Assert.Equal(works ? [new Uri(target!), new Uri(target!)] : [], opened);
    }

    [Fact]
    public void ButtonsClickAudiblyAtTheStoredVolumeUnlessSwitchedOff()
    {
        var audio = new FakeAudio();
        var options = new LaunchOptions { Settings = """{"Setting.UISoundVolume":0.5}""" };
        using var game = TestGame.Launch(options.WithAudio(audio).WithTable("UISound", "|1||Click|0|0.5\n|2||Confirm|0|1\n|3||Back|0|1"));

        game.Click("Settings");
        // The stored volume times the one in the sound's table row: 0.5 x 0.5 = 0.25.
        Assert.Equal(0.25f, Assert.Single(audio.Started).Volume);
        Array.ForEach(["Sounds", "CloseSettings", "Diff0"], game.Click);

        Assert.Equal(["Click.wav", "Click.wav", "Back.wav", "Confirm.wav"], audio.Started.Select(voice => voice.FileName));
        // Switched off, a sound still starts and is listed, but at volume 0.
        Assert.Equal(0, audio.Started[^1].Volume);
    }
}

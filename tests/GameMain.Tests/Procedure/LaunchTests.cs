/*
 * Checks the way from program start through the procedures: default settings, choice of language,
 * preloading and scene changes. Most tests launch a whole game with altered options and read its
 * settings, forms and current procedure. Two go further and call procedures directly, which lets
 * them reach loading and scene code that the normal launch does not take them through. Loading and
 * scene changes take frames, so the game is stepped before results are checked.
 */
namespace Fourfold.Tests;

public class LaunchTests
{
    [Fact]
    public void AFirstLaunchStoresTheDefaultsAndThePhasesThenAlternate()
    {
        using var game = TestGame.Launch();
        var settings = game.Settings;
        // The run holds a random seed and cannot be compared as text. Remove also proves that a
        // run was stored on the first launch.
        Assert.True(settings.Remove(Constant.Game.GameDataKey));
        Assert.Equal(
            """{"Setting.Language":14,"Setting.MusicMuted":false,"Setting.MusicVolume":0.3,"Setting.SoundMuted":false"""
            + ""","Setting.SoundVolume":1,"Setting.UISoundMuted":false,"Setting.UISoundVolume":1}""",
            settings.ToJsonString());
        // Counted at the start screen and compared after a battle, so a handler left behind by
        // either phase shows up as a higher number.
        int subscriptions = GameEntry.Event.SubscriptionCount;

        game.Click("Diff0");
        Assert.IsType<ProcedureBattle>(GameEntry.Procedure.Current);
        // Starting a new run does not store it yet; the settings still hold the one from the
        // launch.
        Assert.NotEqual(game.StoredRun.RandomSeed, game.Run.RandomSeed);
        game.Form<BattleForm>().ShowEndBattle();
        game.Step();
        game.Click("EndBattle");

        Assert.Same(game.Form<StartForm>(), Assert.IsType<ProcedureStart>(GameEntry.Procedure.Current).StartForm);
        Assert.Empty(GameEntry.Scene.LoadedScenes);
        Assert.Equal(subscriptions, GameEntry.Event.SubscriptionCount);
        Assert.Empty(game.Errors.ToString());
    }

    [Theory]
    [InlineData(ResourceMode.Updatable)]
    [InlineData(ResourceMode.UpdatableWhilePlaying)]
    public void TheUpdatableModesStayAtTheSplash(ResourceMode mode)
    {
        using var game = TestGame.Launch(new LaunchOptions { Mode = mode });

        // In these modes the launch does not move on to the preload.
        Assert.IsType<ProcedureSplash>(GameEntry.Procedure.Current);
    }

    [Theory]
    [InlineData("zh-CN", null, Language.ChineseSimplified)]
    [InlineData("zh-TW", null, Language.English)]
    [InlineData("de-DE", null, Language.English)]
    [InlineData("en-US", "8", Language.ChineseSimplified)]
    [InlineData("zh-CN", "14", Language.English)]
    [InlineData("zh-CN", "9", Language.English)]
    [InlineData("zh-CN", "\"14\"", Language.ChineseSimplified)]
    public void TheStoredLanguageWinsOverTheSystemsAndAnyOtherThanOursBecomesEnglish(string system, string? stored, Language expected)
    {
        // A stored number wins even when it is not supported: 9 becomes English on a Chinese
        // system. The quoted 14 is not a number, so the system's language decides. Traditional
        // Chinese is not taken for simplified and becomes English.
        var options = new LaunchOptions
        {
            Settings = stored is null ? null : $$"""{"Setting.Language":{{stored}}}""",
            Platform = platform => platform with { SystemLanguage = system },
        };
        // Only the expected language's table gets this text, so finding it on screen proves which
        // table was loaded.
        using var game = TestGame.Launch(options.WithTable($"Localization_{expected}", "|1||UI_Tagline|Chosen"));

        // The corrected language is written back, replacing an unsupported value.
        Assert.Equal((int)expected, (int)game.Settings[Constant.Setting.Language]!);
        Assert.Equal("Chosen", game.Find("UI_Tagline")!.Get<Label>()!.Text);
        Assert.Equal(expected == Language.English ? "en-us" : "zh-cn", GameEntry.Resource.Variant);
    }

    [Fact]
    public void ThePreloadCanAlsoFetchADictionaryAndAFont()
    {
        using var game = TestGame.Launch(new LaunchOptions
        {
            Assets =
            {
                ["Assets/GameMain/Localization/English/Dictionaries/More.xml"] =
                    _ => """<Dictionaries><Dictionary Language="English"><String Key="Yes" Value="Aye" /></Dictionary></Dictionaries>""",
                ["Assets/GameMain/Fonts/Main.ttf"] = _ => "glyphs",
            },
        });
        // Created apart from the running state machine, so that only the two loads asked for below
        // take place.
        var preload = new ProcedurePreload();

        preload.LoadDictionary("More");
        preload.LoadFont("Main");
        game.Step(2);
        Assert.Equal("Aye", GameEntry.Localization.Dictionary["Yes"]);
        Assert.Equal("glyphs"u8, GuiForm.s_MainFont!.Bytes);
        Assert.Null(App.Ending);

        // A missing font is not skipped: it ends the game with an error, as other failed preloads
        // do.
        preload.LoadFont("Gone");
        game.Step(2);
        Assert.Contains("Gone.ttf", App.Ending?.Error);
    }

    [Fact]
    public void TheSceneChangeLeadsFromTheMenuToTheMainSceneAndBack()
    {
        var audio = new FakeAudio();
        // The last column turns music on for the menu and off for the battle scene, which the
        // checks of what is playing rely on.
        using var game = TestGame.Launch(new LaunchOptions().WithAudio(audio).WithTable("Scene", "|1||Menu|1\n|2||Battle|0"));
        game.Form<StartForm>().Close();

        ProcedureChangeScene.ChangeTo(GameEntry.Procedure.Machine!, "Scene.Menu");
        var menu = Reach<ProcedureMenu>("Menu");
        Assert.True(game.CanClick("Settings"));
        Assert.Equal(["Theme.mp3"], audio.Playing);

        // The game is paused on purpose: the change to the main scene has to come through all the
        // same.
        GameEntry.Base.PauseGame();
        menu.StartGame();
        var main = Reach<ProcedureMain>("Battle");
        Assert.Empty(GameEntry.UI.OpenForms);
        Assert.Empty(audio.Playing);

        main.GotoMenu();
        // Going back takes about two seconds: after 1.9 the main procedure still runs, and the
        // menu has to follow within the next half second.
        game.RunFor(1.9f);
        Assert.Same(main, GameEntry.Procedure.Current);
        Reach<ProcedureMenu>("Menu");

        T Reach<T>(string scene)
            where T : ProcedureBase
        {
            game.RunUntil(() => GameEntry.Procedure.Current is T, maxSeconds: 0.5f);
            game.Step(2);
            // Exactly one scene may be loaded, so the one left behind must have been unloaded.
            Assert.Equal([AssetUtility.GetSceneAsset(scene)], GameEntry.Scene.LoadedScenes);
            return (T)GameEntry.Procedure.Current!;
        }
    }
}

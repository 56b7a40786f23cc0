using static Fourfold.Tests.EquipBoard;

namespace Fourfold.Tests;

public class HeldInputTests
{
    // Three quarters of a second: longer than a double-click's window, and than a keyboard waits before it repeats a key.
    private const int Frames = 45;

    private static readonly Dictionary<string, Press> Presses = new()
    {
        ["R"] = new(HoldingAUnit, KeyDown(Key.R), HeldTurn, "press"),
        ["R from before the unit"] = new(options => HoldingAUnit(options, keyFromBefore: Key.R), KeyDown(Key.R), HeldTurn, ""),
        ["Turn"] = new(HoldingAUnit, Control("Rotate", Finger), HeldTurn, "release", "Click"),
        ["Pick up"] = new(Board, Unit(PointerEvent.Mouse), HeldUnit, "press release", "Pick Drop"),
        ["Pick up by finger"] = new(Board, Unit(Finger), HeldUnit, "press release", "Pick Drop"),

        ["Escape"] = new(Title, KeyDown(Key.Escape), _ => App.Ending, "press"),
        ["Escape from under the settings"] = new(EscapeUnderTheSettings, KeyDown(Key.Escape), _ => App.Ending, ""),
        ["Quit"] = new(Title, Control("Quit"), _ => App.Ending, "release", "Back"),
        ["Continue"] = new(TitleWithARun, Control("Continue"), Count<BattleForm>(), "release", "Confirm"),
        ["New run"] = new(Title, Control("Diff1"), Count<BattleForm>(), "release", "Confirm"),
        ["Start over"] = new(TitleWithARun, Control("Diff2"), Count<BattleForm>(), "release", "Confirm"),
        ["Settings"] = new(Title, Control("Settings"), Count<SettingForm>(), "release", "Click"),

        ["Music"] = new(Settings, Control("Music"), game => game.Form<SettingForm>().musicToggle.IsOn, "release", "Click"),
        ["Sounds"] = new(Settings, Control("Sounds"), game => game.Form<SettingForm>().uiSoundToggle.IsOn, "release", "Click"),
        ["Full screen"] = new(Settings, Control("FullScreen"), _ => App.FullScreen, "release", "Click"),
        ["Volume"] = new(Settings, Control("MusicVolume"), game => game.Form<SettingForm>().musicSlider.Value, "press"),
        ["Language"] = new(Settings, Control("Language"), game => game.Find("English") is not null, "release", "Click"),
        ["A language"] = new(LanguageList, Control("简体中文"), StoredLanguage, "release", "Click"),
        ["Beside the languages"] = new(LanguageList, Point(new Vector2(100, 100)), game => game.Find("English") is not null, "release"),
        ["Close the settings"] = new(Settings, Control("CloseSettings"), Count<SettingForm>(), "release", "Back"),

        ["Play"] = new(Battle, Control("Play"), game => game.State, "release", "Confirm"),
        ["Pause"] = new(options => Clicked(Battle(options), "Play"), Control("Play"), game => game.State, "release", "Confirm"),
        ["Equip"] = new(Battle, Control("Equip"), Count<EquipForm>(), "release", "Click"),
        ["Leave a lost run"] = new(LostRun, Control("EndBattle"), Count<StartForm>(), "release", "Back"),

        ["A reward"] = new(Rewards, Control("Card0"), game => game.Run.BattleData.BattleHeroData.Rewards.Count, "release", "Reward"),
        ["Rewards"] = new(Rewards, Control("Rewards"), game => game.Form<EquipForm>().IsShowPanel, "release", "Click"),
        ["See the board"] = new(Rewards, Control("SeeBoard"), game => game.Form<EquipForm>().IsShowPanel, "release", "Click"),
        ["Close the board"] = new(Rewards, Control("CloseEquip"), Count<EquipForm>(), "release", "Back"),
    };

    public static TheoryData<string> PressNames => [.. Presses.Keys];

    // Any change that a press makes, it makes at the press or at the release: a key or a button that is held does no more.
    // One that went down before its screen could hear it does nothing.
    [Theory]
    [MemberData(nameof(PressNames))]
    public void APressActsOnceAtItsMomentHoweverLongItIsHeld(string name)
    {
        var press = Presses[name];
        var audio = new FakeAudio();
        using var game = press.Reach(new LaunchOptions().WithAudio(audio));
        game.RunFor(1);
        Assert.True(App.Ending is null, "The game ended before the press.");
        int heardBefore = audio.Started.Count;

        List<object?> looks = [press.Look(game)];
        press.Hold(game, () => looks.Add(press.Look(game)));
        for (int frame = 0; frame < Frames; frame++)
        {
            game.Step();
            looks.Add(press.Look(game));
        }

        var changes = Enumerable.Range(1, looks.Count - 1).Where(frame => !Equals(looks[frame], looks[frame - 1]));
        Assert.Equal(press.Changes, string.Join(" ", changes.Select(frame => frame == 1 ? "press" : frame <= Frames ? "held" : "release")));
        var heard = audio.Started.Skip(heardBefore).Select(voice => Path.GetFileNameWithoutExtension(voice.FileName)).Where(Enum.GetNames<UISound>().Contains);
        Assert.Equal(press.Sounds, string.Join(" ", heard));
    }

    [Theory]
    [InlineData("W", 0, 1)]
    [InlineData("A", -1, 0)]
    [InlineData("S", 0, -1)]
    [InlineData("D", 1, 0)]
    [InlineData("Stick", 1, 0)]
    public void TheHeroGoesAsFarAsTheFramesThatItIsSteeredFor(string steering, float x, float y)
    {
        // From as far short of the middle as the hero will go past it: the field is narrower than the way.
        var way = new Vector3(x, y, 0) * BattleHeroManager.MoveSpeed * TestGame.FrameTime * Frames;
        using var arena = Arena.Playing();
        var game = arena.Game;
        var stick = game.Form<BattleForm>().joystick;
        arena.Put(Attacker.Hero, -way.X / 2, -way.Y / 2);
        game.RunFor(1);

        if (Enum.TryParse<Key>(steering, out var key))
        {
            game.HoldDown(key, Frames);
        }
        else
        {
            // Beyond the stick's reach, which tilts it fully, but on its base.
            game.HoldDown(stick.Node.Position.XY() + new Vector2(1.5f * stick.maxRadius, 0), Frames, Finger);
        }

        game.RunFor(1);
        Assert.Equal(way.X / 2, arena.Hero.Position.X, 0.001f);
        Assert.Equal(way.Y / 2, arena.Hero.Position.Y, 0.001f);
    }

    private static TestGame Title(LaunchOptions options) => TestGame.Launch(options);

    private static TestGame TitleWithARun(LaunchOptions options) => TestGame.Launch(options with { Settings = new PreparedRun(wave: 2).ToSettings() });

    private static TestGame Settings(LaunchOptions options) => Clicked(Title(options), "Settings");

    private static TestGame LanguageList(LaunchOptions options) => Clicked(Settings(options), "Language");

    /// <summary>The title, with Escape held down since before the settings over it closed.</summary>
    private static TestGame EscapeUnderTheSettings(LaunchOptions options)
    {
        var game = Settings(options);
        App.Input.ReportKey(Key.Escape, isDown: true);
        game.Step();
        return Clicked(game, "CloseSettings");
    }

    private static TestGame Battle(LaunchOptions options) => TestGame.Continue(new PreparedRun().WithRewards(1), options);

    private static TestGame LostRun(LaunchOptions options)
    {
        var game = Battle(options);
        game.Run.BattleData.BattleHeroData.CurHP = 0;
        game.Form<BattleForm>().RefreshHeroHP();
        return game;
    }

    private static TestGame Rewards(LaunchOptions options) => Open(new PreparedRun().WithRewards(1, 2, 3), options);

    private static TestGame Board(LaunchOptions options)
    {
        var run = new PreparedRun();
        run.AddSolider(Footman, Middle, EShape.ShapeL);
        return Open(run, options);
    }

    /// <summary>The board, with a unit in the mouse's hand and perhaps a key that went down before it was picked up.</summary>
    private static TestGame HoldingAUnit(LaunchOptions options) => HoldingAUnit(options, keyFromBefore: null);

    private static TestGame HoldingAUnit(LaunchOptions options, Key? keyFromBefore)
    {
        var game = Board(options);
        if (keyFromBefore is { } key)
        {
            App.Input.ReportKey(key, isDown: true);
            game.Step();
        }

        Assert.True(game.TryPickUp(Hand.UnitEntities.Keys.Single()));
        return game;
    }

    private static TestGame Clicked(TestGame game, string control)
    {
        game.Click(control);
        return game;
    }

    private static Action<TestGame, Action> KeyDown(Key key) => (game, eachFrame) => game.HoldDown(key, Frames, eachFrame);

    private static Action<TestGame, Action> Control(string name, long pointerId = PointerEvent.Mouse) => (game, eachFrame) =>
    {
        Assert.True(game.CanClick(name), $"The control '{name}' is hidden or covered.");
        game.HoldDown(TestGame.CenterOf(game.Find(name)!), Frames, pointerId, eachFrame);
    };

    private static Action<TestGame, Action> Point(Vector2 point) => (game, eachFrame) => game.HoldDown(point, Frames, eachFrame: eachFrame);

    /// <summary>The one unit of the board, pressed on its anchor cell.</summary>
    private static Action<TestGame, Action> Unit(long pointerId) => (game, eachFrame) =>
        game.HoldDown(game.CellCentersOf(Hand.UnitEntities.Keys.Single()).First(), Frames, pointerId, eachFrame);

    private static object? HeldTurn(TestGame game) => Hand.CurUnitEntity!.UnitData.RotateTag;

    private static Func<TestGame, object?> HeldUnit => _ => Hand.CurUnitEntity?.UnitData.UnitID;

    private static Func<TestGame, object?> StoredLanguage => game => (int?)game.Settings[Constant.Setting.Language];

    /// <summary>How many forms of that class are open.</summary>
    private static Func<TestGame, object?> Count<T>()
        where T : GuiForm => _ => GameEntry.UI.OpenForms.Count(form => form.Script is T);

    /// <summary>A press to make on a screen, what it changes there, and what the player hears.</summary>
    /// <param name="Look">What the press changes, as it is after each frame.</param>
    /// <param name="Changes">The frames in which it changes: "press" for the first held one, "held" for a later one, "release" from the release on.</param>
    /// <param name="Sounds">The sounds of the interface that are heard, by name.</param>
    private sealed record Press(Func<LaunchOptions, TestGame> Reach, Action<TestGame, Action> Hold, Func<TestGame, object?> Look, string Changes, string Sounds = "");
}

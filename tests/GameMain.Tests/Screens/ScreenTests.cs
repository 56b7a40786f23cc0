using static Fourfold.Tests.EquipBoard;
using static Fourfold.Tests.RecordedScenes;

namespace Fourfold.Tests;

/// <summary>
/// Every screen and state that a player meets, in each language, drawn by the real game and held against its approved record:
/// what is drawn, where, how large, in what colour and in what order.
/// </summary>
public class ScreenTests
{
    // The seed of a reward whose three cards are a soldier, an attribute unit and a skill unit.
    private const int MixedReward = 16;

    /// <summary>Where a player's data folder usually is.</summary>
    private const string DataFolderStandIn = "/home/player/.local/share/Fourfold";

    private static readonly Dictionary<string, Func<Language, TestGame>> Screens = new()
    {
        ["Title"] = language => Launch(language),
        ["Settings"] = language => Launch(language).Then(game => game.Click("Settings")),
        ["LanguageChoice"] = language => Launch(language).Then(game => Array.ForEach(["Settings", "Language"], game.Click)),
        ["StartingOver"] = language => Launch(language, new PreparedRun(wave: 4)),
        ["BeforeWave"] = language => Continue(language, Army(wave: 2)),
        ["WaveRunning"] = language => Continue(language, Army(wave: 2)).Then(game =>
        {
            game.Click("Play");
            game.RunFor(6);
        }),
        ["Paused"] = language => Continue(language, Army(wave: 2)).Then(game =>
        {
            game.Click("Play");
            game.RunFor(6);
            game.Click("Play");
        }),
        ["Lost"] = language => Continue(language, new PreparedRun(wave: 6, heroHP: 1)).Then(game =>
        {
            game.Click("Play");
            game.RunUntil(() => game.State == EBattleState.End);
            game.RunFor(1);
        }),
        ["Board"] = language => Continue(language, Army()).Then(game => game.Click("Equip")),
        ["BoardHoldingUnit"] = language => Continue(language, Army()).Then(game =>
        {
            game.Click("Equip");
            game.Hold(Placed<Data_SoliderUnit>(game), over: new Vector2Int(10, 11));
        }),
        ["BoardAfterDrag"] = language => Continue(language, Army()).Then(game =>
        {
            game.Click("Equip");
            game.Drag(Placed<Data_SoliderUnit>(game).UnitID, new Vector2Int(10, 11));
            Assert.True(game.TryPickUp(Placed<Data_AtrbUnit>(game).UnitID));
            game.Release(StandbyCorner);
        }),
        ["RewardCards"] = language => Continue(language, new PreparedRun().WithRewards(MixedReward)).Then(game => game.Click("Equip")),
        ["SoldierInfo"] = language => HoldingOnBoard(language, Placed<Data_SoliderUnit>),
        ["AttributeInfo"] = language => HoldingOnBoard(language, Placed<Data_AtrbUnit>),
        ["SkillInfo"] = language => HoldingOnBoard(language, Placed<Data_SkillUnit>),
        ["NoticeOfNewLanguage"] = language => Launch(language).Then(game =>
            Array.ForEach(["Settings", "Language", language == Language.English ? "简体中文" : "English"], game.Click)),
        ["NoticeOfDataSetAside"] = language => Launch(language, unreadableRun: "{").Then(game => game.RunFor(1)),
        ["NoticeOfFailedSave"] = language => Launch(language).Then(game =>
        {
            Directory.CreateDirectory(game.SettingsPath + ".tmp");
            game.Click("Diff1");
            game.RunFor(1);
        }),
    };

    /// <summary>A free place in the stand-by area.</summary>
    private static readonly Vector2 StandbyCorner = new(120, 330);

    public static TheoryData<string, string> Rows => InEachLanguage(Screens.Keys);

    [Theory]
    [MemberData(nameof(Rows))]
    public void EachScreenDrawsAsApproved(string screen, string language)
    {
        using var game = Screens[screen](Languages[language]);
        PutStandInForDataFolder(game);

        // Long enough for a pressed button to settle, short enough for a notice to stand still.
        game.RunFor(0.5f);
        string header = Header(screen, language);

        string record = game.DrawRecord();
        Assert.DoesNotContain(game.DataFolder, record, StringComparison.Ordinal);
        ApprovedRecord.Verify($"{screen}.{language}", header + record);
    }

    /// <summary>
    /// Notices name the data folder, a temporary one whose path differs from machine to machine and from run to run. Its place in the
    /// texts on the screen is given a fixed path before the last frames, so that each line, and the card around it, is laid out and
    /// recorded from that path alone.
    /// </summary>
    private static void PutStandInForDataFolder(TestGame game)
    {
        foreach (var label in GamePlayController.Instance.Canvas.Node.Collect<Label>([]).Where(label => label.Text.Contains(game.DataFolder, StringComparison.Ordinal)))
        {
            label.Text = label.Text.Replace(game.DataFolder, DataFolderStandIn, StringComparison.Ordinal);
        }
    }

    /// <summary>The game with the language stored in its settings, beside a run or one that can't be read, if given.</summary>
    private static TestGame Launch(Language language, PreparedRun? run = null, string? unreadableRun = null) =>
        TestGame.Launch(LaunchOptions.InLanguage(language, run, unreadableRun) with { Platform = Pinned });

    private static TestGame Continue(Language language, PreparedRun run)
    {
        run.Settings[Constant.Setting.Language] = (int)language;
        return TestGame.Continue(run, new LaunchOptions { Platform = Pinned });
    }

    private static TestGame HoldingOnBoard(Language language, Func<TestGame, Data_Unit> unit) => Continue(language, Army()).Then(game =>
    {
        game.Click("Equip");
        game.Hold(unit(game));
        game.RunFor(0.5f);
    });

    /// <summary>The first unit of a kind on the board.</summary>
    private static T Placed<T>(TestGame game)
        where T : Data_Unit => game.Run.BattleData.UnitCollectData.UnitDataDict.Values.OfType<T>().First(unit => unit.IsPlace);
}

/// <summary>Plays on from where a game has been brought, and lets no game that fails on the way keep the thread.</summary>
internal static class Playing
{
    public static TestGame Then(this TestGame game, Action<TestGame> play)
    {
        try
        {
            play(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}

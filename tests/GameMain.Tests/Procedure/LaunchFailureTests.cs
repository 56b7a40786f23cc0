/*
 * Checks that broken assets end the game with an error naming the culprit, and that broken
 * settings do not. Asset tests replace, edit or remove one asset and hand the options to a shared
 * helper, which tries to continue a stored run and then looks at the error and the run. Settings
 * tests damage the stored text instead and expect the game to keep a copy of the bad part and go
 * on. Launch options carry the damage in both cases, so it is in place before the game starts.
 */
using System.Text.RegularExpressions;

namespace Fourfold.Tests;

public class LaunchFailureTests
{
    [Theory]
    [InlineData("DataTables/Enemy.txt", null, "cannot be loaded")]
    [InlineData("DataTables/Localization_English.txt", null, "cannot be loaded")]
    [InlineData("Configs/DefaultConfig.txt", null, "cannot be loaded")]
    [InlineData("DataTables/Hero.txt", "# Heroes\n\n\t0\t\tmany\t1", "line 3")]
    [InlineData("DataTables/Localization_English.txt", "\t1\t\tA\ta\n\t1\t\tB\tb", "line 2")]
    [InlineData("Configs/DefaultConfig.txt", "Scene.Menu", "line 1")]
    public void AFailedPreloadEndsTheGameAndNamesTheAsset(string asset, string? text, string reason) =>
        AssertFails(new LaunchOptions { Assets = { ["Assets/GameMain/" + asset] = _ => text } }, $"{asset}.*{reason}");

    [Theory]
    [InlineData("UI/UIForms/StartForm.template")]
    [InlineData("UI/UIForms/BattleForm.template")]
    [InlineData("Scenes/Battle.scene")]
    public void AMissingScreenEndsTheGameAndIsNamed(string asset) =>
        AssertFails(new LaunchOptions { Catalog = catalog => catalog.Remove("Assets/GameMain/" + asset) }, asset);

    [Theory]
    [InlineData("Hero", ".+", "", "Hero.txt.* no row 0")]
    [InlineData("Enemy", ".+", "", "Enemy.txt.* no row 0")]
    [InlineData("Solider", ".+", "", "Solider.txt.* no row 0")]
    [InlineData("AtrbUnit", ".+", "", "AtrbUnit.txt.* no row 0")]
    [InlineData("AtrbUnit", "\t3\tFeather.+", "", "AtrbUnit.txt.* no row 3")]
    [InlineData("SkillUnit", ".+ArriveBullet.+", "", "SkillUnit.txt.* no row 6")]
    [InlineData("SkillUnit", "SlowBullet", "ArriveBullet", "SkillUnit.txt.* ArriveBullet in row 3")]
    [InlineData("UIForm", ".+", "", "UIForm.txt.* no row 100")]
    [InlineData("UIForm", ".+\tBattleForm.+", "", "UIForm.txt.* no row 101")]
    [InlineData("UIForm", "StartForm\tScreen", "StartForm\tNowhere", "StartForm .*Nowhere")]
    public void ATableWithoutAUsableRowEndsTheGameAndSparesTheRun(string table, string pattern, string replacement, string message) =>
        AssertFails(new LaunchOptions { Assets = { [FixedTables.Table(table)] = text => Regex.Replace(text, pattern, replacement) } }, message);

    [Fact]
    public void AMissingPictureEndsTheGameAndIsNamed() =>
        AssertFails(new LaunchOptions { Assets = { ["Assets/GameMain/Sprites/Title/Logo.png"] = _ => null } }, "StartForm.*Logo.png");

    [Theory]
    [InlineData("GameDiff", "GameDiff\\\":7,\\\"Was")]
    [InlineData("CurWave\\\":4", "CurWave\\\":[")]
    [InlineData("\\\"ID\\\":1,", "\\\"ID\\\":999,")]
    [InlineData("GamePlayNS.Data_SoliderUnit", "GamePlayNS.DataManager")]
    public void AnUnreadableRunIsKeptAsideAndTheGameGoesOnWithTheOtherSettings(string sound, string damaged)
    {
        var run = new PreparedRun(wave: 4) { Settings = { [Constant.Setting.MusicVolume] = 0.75f } };
        // Row 1 gives the stored run the id and the type name that two of the cases damage.
        run.AddSolider(new Atrb { HP = 1 }, anchor: null, row: 1);
        // The run is stored as JSON inside a JSON string. Its quotes are first brought to the form
        // the test data uses; otherwise Replace would find nothing and the run would stay sound.
        using var game = TestGame.Launch(new LaunchOptions { Settings = run.ToSettings().Replace("\\u0022", "\\\"").Replace(sound, damaged) });

        // The copy holds the run itself without the outer escaping, which is why the backslashes
        // are dropped before comparing.
        string copy = Assert.Single(Directory.GetFiles(game.DataFolder, "GamePlay.*"));
        Assert.Contains(damaged.Replace("\\", ""), File.ReadAllText(copy));
        Assert.Contains(copy, game.Errors.ToString());
        Assert.Equal(0.75f, (float)game.Settings[Constant.Setting.MusicVolume]!);
        // The damaged run is not offered again, but a new one can be started.
        Assert.Null(game.Find("Continue"));
        game.Click("Diff1");
        Assert.True(game.CanClick("Play"));
    }

    [Fact]
    public void AnUnreadableVersionListDoesNotCostTheRun()
    {
        var run = new PreparedRun { Settings = { [Constant.Game.VersionListKey] = "{\"versions\":[" } };
        using var game = TestGame.Launch(new LaunchOptions { Settings = run.ToSettings(), Platform = platform => platform with { Version = "1.0.1" } });
        game.Restart();

        // One copy after two launches: the second launch no longer meets the damaged list.
        Assert.Single(Directory.GetFiles(game.DataFolder, "VersionList.*"));
        Assert.True(game.CanClick("Continue"));
    }

    /// <summary>Goes as far towards continuing a run as the game allows.</summary>
    private static void AssertFails(LaunchOptions options, string message)
    {
        var run = new PreparedRun(wave: 4);
        run.AddSolider(new Atrb { HP = 1, GenerateInternal = 1 }, new Vector2Int(5, 5));
        using var game = TestGame.Launch(options with { Settings = run.ToSettings() });
        // Some failures end the game during the launch, others only when the run is opened, so the
        // button is clicked only if the game is still going.
        if (App.Ending is null)
        {
            game.Click("Continue");
        }

        Assert.Matches(message, App.Ending?.Error);
        // The stored run must be the same text as before, so that it can be continued once the
        // assets are repaired.
        Assert.Equal((string?)run.Settings[Constant.Game.GameDataKey], (string?)game.Settings[Constant.Game.GameDataKey]);
    }
}

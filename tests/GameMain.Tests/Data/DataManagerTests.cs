/*
 * Checks how a run is stored, read back, reset by a new version, and set aside when it cannot be
 * used. Most tests put a text under "GamePlay" in the settings first, then launch a DataManager
 * through DataApp, and look at the stored text, the logged errors and the copies in the app's
 * folder. StoredRuns supplies the fresh and played runs, which the tests damage by replacing a
 * piece or changing characters. ReopenSettings comes before a check where the result has to be
 * what was really saved.
 */
namespace Fourfold.Tests;

public sealed class DataManagerTests
{
    /// <summary>
    /// Read from the settings at each use, so it follows every save and reopening.
    /// </summary>
    private static string Stored => GameEntry.Setting.GetString("GamePlay");

    /// <summary>
    /// The stored form of a game in which nothing was played: the slot and the current run are both
    /// fresh.
    /// </summary>
    private static string FreshGame => StoredRuns.Game(StoredRuns.Fresh, StoredRuns.Fresh);

    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void The_stored_text_is_exact_and_comes_back_unchanged(string cultureName)
    {
        // German writes a decimal comma and Turkish has its own casing of the letter i; neither
        // may leak into the stored text.
        using var culture = new CultureScope(cultureName);
        using var app = new DataApp();
        var data = app.Launch();
        app.ReopenSettings();
        Assert.Equal(FreshGame, Stored);

        data.ReloadData();
        // Only the current run is played, so the slot must still be stored as fresh.
        StoredRuns.Play(data.DataGame.User.CurGamePlayData);
        data.Save();
        Assert.Equal(StoredRuns.Game(slot: StoredRuns.Fresh, current: StoredRuns.Played), Stored);

        data = app.Launch();
        Assert.Equal(StoredRuns.Game(slot: StoredRuns.Fresh, current: StoredRuns.Played), Stored);

        data.DataGame.Clear();
        data.Save();
        Assert.Equal(FreshGame, Stored);
        Assert.Equal("", app.Errors);
    }

    [Fact]
    public void A_text_written_by_hand_loads_and_a_reload_drops_what_was_not_saved()
    {
        using var app = new DataApp();
        // The unknown entry "Later" has to be skipped as a whole, including the brace inside its
        // string. 1.5e1 must be read as 15.
        GameEntry.Setting.Set("GamePlay", StoredRuns.Sparse("""
            { "RandomIdx": 9, "Later": [ { "a": {1, 2} }, null, true, "}" ], "GenerateIdx": 3,
              "BattleData": { "GameDiff": 2,
                "AreaData": { "AllBlockDataDict": { "0": { "UnitID": -1 } } },
                "UnitCollectData": { "UnitDataDict": { "2": { "<>RealType": "GamePlayNS.Data_SoliderUnit,GameMain",
                  "<>Object": { "BaseAtrb": { "Crit": 1.5e1 }, "UnitType": 2, "UnitID": 2 } } } } } }
            """));
        var data = app.Launch();
        // The cleared game is not saved, so reloading must bring back the stored run.
        data.DataGame.Clear();
        data.ReloadData();

        var run = data.DataGame.User.CurGamePlayData;
        var solider = Assert.IsType<Data_SoliderUnit>(run.BattleData.UnitCollectData.UnitDataDict[2]);
        // The text gives no seed and no camp, so -1 and Hero are the defaults that missing fields
        // keep.
        Assert.Equal((9, -1, EGameDiff.Diff2, 15f, ECamp.Hero), (run.RandomIdx, run.RandomSeed, run.BattleData.GameDiff, solider.BaseAtrb.Crit, solider.Camp));
        Assert.Same(data.DataGame.DataUsers["test"], data.DataGame.User);
        Assert.Equal("", app.Errors);
    }

    [Theory]
    [InlineData("1.0.0", null, true, "")]
    [InlineData("1.0.10", null, true, "")]
    [InlineData("1.1.0", """{"versions":["1.0.1"]}""", true, """{"versions":["1.0.1"]}""")]
    [InlineData("1", null, false, """{"versions":["1"]}""")]
    [InlineData("1.1.1", """{"versions":["1.0.1"]}""", false, """{"versions":["1.0.1","1.1.1"]}""")]
    [InlineData("1.0.1", """{"versions":["1.0.1"]}""", true, """{"versions":["1.0.1"]}""")]
    [InlineData("1.0.1", """{"versions":["1.""", true, """{"versions":["1.0.1"]}""")]
    [InlineData("1.0.1", """{"versions":null}""", true, """{"versions":["1.0.1"]}""")]
    [InlineData("1.0.2", "[", true, """{"versions":[]}""")]
    public void A_version_ending_in_1_resets_the_run_once_but_never_on_a_guess(string version, string? list, bool keepsRun, string listAfter)
    {
        // The last part of the version decides: 1.0.10 ends in 10 and resets nothing, while 1 and
        // 1.1.1 do. A listed version has had its reset. If the list cannot be read, that is
        // unknown, so the run is kept and the list is written anew, with the version in it if it
        // ends in 1.
        using var app = new DataApp(version);
        GameEntry.Setting.Set("GamePlay", StoredRuns.Sparse(StoredRuns.Played));
        // Null stands for settings that have no list at all, which is not the same as a damaged
        // one.
        if (list is not null)
        {
            GameEntry.Setting.Set("VersionList", list);
        }

        // The played run has a RandomIdx of 9 and a fresh one has 0, which tells them apart.
        Assert.Equal(keepsRun, app.Launch().DataGame.User.CurGamePlayData.RandomIdx == 9);
        app.ReopenSettings();
        Assert.Equal(listAfter, GameEntry.Setting.GetString("VersionList"));
    }

    [Theory]
    [InlineData("\"RandomIdx\":9}}}}", "\"RandomIdx\":9", "Expected")]
    [InlineData("\"RandomIdx\":9}}}}", "\"RandomIdx\":9}}}}x", "end of the text")]
    [InlineData("\"CurWave\":2", "\"CurWave\":\"2\"", "Expected a number")]
    [InlineData("\"CurWave\":2", "\"CurWave\":2147483648", "no Int32")]
    [InlineData("12.34568", "1E+99", "no Single")]
    [InlineData("\"BattlePlayerData\":{}", "\"BattlePlayerData\":null", "cannot be null")]
    [InlineData("[{},", "[null,", "Expected '{'")]
    [InlineData("\"Diff1\"", "3", "no EGameDiff")]
    [InlineData("\"ShapeT\"", "\"shapeT\"", "no EShape")]
    [InlineData("GamePlayNS.Data_SkillUnit", "GamePlayNS.DataManager", "no kind of Data_Unit")]
    [InlineData("\"76\":", "\"75\":", "repeated")]
    [InlineData("{\"CurGame", "{\"UserID\":\"other\",\"CurGame", "filed as")]
    [InlineData("\"RandomIdx\":9", "\"RandomIdx\":-1", "counter")]
    [InlineData("\"CurHP\":410", "\"RandomIdx\":2147483647", "counter")]
    [InlineData("\"CurWave\":2", "\"CurWave\":-1", "at wave -1")]
    [InlineData("\"CurWave\":2", "\"CurWave\":2147483647", "at wave 2147483647")]
    [InlineData("\"GenerateIdx\":6", "\"GenerateIdx\":5", "not given out")]
    [InlineData("\"UnitID\":4", "\"UnitID\":3", "filed as")]
    [InlineData("\"UnitType\":\"Skill\"", "\"UnitType\":\"Solider\"", "not a whole")]
    [InlineData(",\"Atrb\":{\"GenerateInternal\":-0.3}", "", "not a whole")]
    [InlineData("-0.3", "-3E+38", "too large")]
    [InlineData("[5,5]", "[5,3]", "neighbour")]
    [InlineData("[4]", "[5]", "neighbour")]
    [InlineData("\"IsPlace\":true,", "", "anchor")]
    [InlineData("{\"75\":{\"PosCoord\":{5, 5}}}", "{\"75\":{\"PosCoord\":{19, 4}}}", "anchor")]
    [InlineData("\"UnitID\":4", "\"UnitID\":4,\"IsPlace\":true", "not on the board")]
    [InlineData("\"90\":", "\"91\":", "all its cells")]
    [InlineData("\"90\":", "\"91\":{},\"90\":", "does not cover")]
    public void An_unreadable_run_is_set_aside_for_a_fresh_one(string sound, string damaged, string reason)
    {
        using var app = new DataApp();
        // If the sound piece were not in the run, nothing would be replaced and the missing error
        // would fail the test. Some cases are chosen to pass a simpler check: 2147483647 is still
        // an Int32 but no valid wave, and with 14 cells to a row (19, 4) has the index 4 × 14 + 19
        // = 75, the same as (5, 5).
        string text = StoredRuns.Sparse(StoredRuns.Played).Replace(sound, damaged);
        GameEntry.Setting.Set("GamePlay", text);
        // An unrelated setting, there to show that only the run is replaced.
        GameEntry.Setting.Set("FullScreen", true);
        app.Launch();
        app.ReopenSettings();

        Assert.Contains(reason, app.Errors);
        // The copy must hold the damaged text unchanged, so that nothing of the player's run is
        // lost.
        Assert.Equal(text, File.ReadAllText(app.Folder.PathOf("GamePlay.unreadable-1.txt")));
        Assert.Equal((FreshGame, true), (Stored, GameEntry.Setting.GetBool("FullScreen")));
    }

    // The run's square soldier moves from (5, 5) to the last cell where it fits, or one column or row further. No reason: no error at all.
    [Theory]
    [InlineData(12, 12, null)]
    [InlineData(13, 5, "all its cells")]
    [InlineData(5, 13, "all its cells")]
    public void A_unit_with_a_cell_just_past_the_edge_of_the_board_is_refused(int x, int y, string? reason)
    {
        using var app = new DataApp();
        // The square covers two cells each way: from 12 it reaches 13, the last column or row, and
        // from 13 it would need 14.
        GameEntry.Setting.Set("GamePlay", StoredRuns.Sparse(StoredRuns.Played).Replace(SquareAt(5, 5), SquareAt(x, y)));

        var run = app.Launch().DataGame.User.CurGamePlayData;

        if (reason is null)
        {
            Assert.Equal("", app.Errors);
        }
        else
        {
            Assert.Contains(reason, app.Errors);
        }

        Assert.Equal(reason is null ? 9 : 0, run.RandomIdx);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Hero")]
    [InlineData("Solider")]
    [InlineData("AtrbUnit")]
    [InlineData("SkillUnit")]
    public void A_run_is_set_aside_when_a_table_lacks_its_row(string? emptyTable)
    {
        using var app = new DataApp();
        string text = StoredRuns.Game(StoredRuns.Fresh, StoredRuns.Played);
        GameEntry.Setting.Set("GamePlay", text);
        // The run loads before these tables are filled. Whether its rows exist is a separate
        // check, made below once the tables are in.
        var data = app.Launch();
        (string, string)[] tables = [("Hero", "|0||1|1"), ("Solider", "|0||1|1|1|1|1|1"), ("AtrbUnit", "|1||HP|1|Empty|0"), ("SkillUnit", "|3||SlowBullet|1|1|1")];
        foreach (var (name, row) in tables)
        {
            // An empty text gives a table without rows. With null no table is emptied, and the run
            // must stay.
            app.LoadTable(name, name == emptyTable ? "" : row);
        }

        data.DiscardRunWithMissingRows();
        app.ReopenSettings();
        Assert.Equal(emptyTable is null ? text : FreshGame, Stored);
        // No copy may appear for a good run, and exactly one with the full text for a run set
        // aside.
        Assert.Equal(emptyTable is null ? [] : [text], Directory.GetFiles(app.Folder.Path, "GamePlay.*").Select(File.ReadAllText));
    }

    [Fact]
    public void A_damaged_run_either_loads_for_good_or_is_kept()
    {
        int kept = 0;
        const int Count = 300;
        foreach (char[] damaged in Mutations.Of([.. StoredRuns.Sparse(StoredRuns.Played)], [.. "{}[]\",:\\-.019Ex "], Count))
        {
            // A new app for each text, so the folder holds only the copies that this text caused.
            using var app = new DataApp();
            string text = new(damaged);
            GameEntry.Setting.Set("GamePlay", text);
            var data = new DataManager();
            data.Init("test");
            // Without an error the run counts as loaded and no copy is expected; otherwise exactly
            // one.
            string[] copies = app.Errors == "" ? [] : [text];
            kept += copies.Length;

            // A fault that the first load let through would surface here and leave a copse too
            // many.
            data.ReloadData();
            Assert.Equal(copies, Directory.GetFiles(app.Folder.Path, "GamePlay.*").Select(File.ReadAllText));
        }

        // At least one text must be kept and at least one must load, or one of the two outcomes
        // was never tried.
        Assert.InRange(kept, 1, Count - 1);
    }

    /// <summary>The stored blocks of a square unit with its anchor on a cell.</summary>
    private static string SquareAt(int x, int y)
    {
        int anchor = GameUtility.GridCoordToPosIdx(new Vector2Int(x, y));
        string block = $"{{\"PosCoord\":{{{x}, {y}}}}}";
        // All four cells store the anchor's coordinates, not their own. For (5, 5) their indexes
        // are 75, 76, 89 and 90.
        var cells = new Vector2Int[] { new(x, y), new(x + 1, y), new(x, y + 1), new(x + 1, y + 1) }
            .Select(cell => $"\"{GameUtility.GridCoordToPosIdx(cell)}\":{block}");
        // This has to match the stored text character for character, including the order of the
        // cells, or the caller's Replace finds nothing.
        return $$"""
            "AllBlockDataDict":{{{string.Join(',', cells)}}},"UniqueBlockDataDict":{"{{anchor}}":{{block}}}
            """;
    }
}

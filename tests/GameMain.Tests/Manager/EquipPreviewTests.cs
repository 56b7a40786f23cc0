/*
 * Checks the preview drawn on the equipment board while a unit is held: cell marks, bonus names on
 * units and faded units. The tests place units in a prepared run, open the board, move the held
 * unit with simulated input and compare the board with a small text map. Marks live in the shared
 * area manager and tips on the unit entities, so both are looked at after a move, and again once
 * the unit has left or been put down.
 */
using static Fourfold.Tests.EquipBoard;

namespace Fourfold.Tests;

public class EquipPreviewTests
{
    private static readonly LaunchOptions Names = WithTexts(("EquipName_0", "Plate"), ("SkillName_3", "Frost"));

    [Fact]
    public void AHeldEquipmentUnitMarksTheSoldiersSurroundingsAndNamesItsBonusOnEach()
    {
        var run = new PreparedRun();
        var left = run.AddSolider(Footman, new Vector2Int(0, 0));
        var right = run.AddSolider(Footman, new Vector2Int(3, 3));
        var plate = run.AddAtrb(new Atrb { HP = 10 }, anchor: null);
        using var game = Open(run, Names);
        // The plate is a bar of four cells, here covering column 2 from row 0 to row 3. Three of
        // them touch the left soldier and two the right one, with the cell in row 2 counting for
        // both, and a name is listed once per touching cell.
        game.Hold(plate, over: new Vector2Int(2, 1));
        AssertMarks(
            "..B....",
            "..B....",
            "ooBooo.",
            "..B..o.",
            "..o..o.",
            "..oooo.");
        Assert.Equal(("+Plate\n+Plate\n+Plate\n", "+Plate\n+Plate\n"), (TipsOf(left), TipsOf(right)));

        // Turned, it would lie on the left soldier.
        game.Tap(Key.R);
        // The turned bar covers row 1 from column 0 to 3. Only two of its cells hit the soldier,
        // yet the whole bar is marked as blocked, and that mark replaces the ring's at column 2.
        AssertMarks(
            "..o....",
            "xxxx...",
            "oooooo.",
            "..o..o.",
            "..o..o.",
            "..oooo.");
        Assert.Equal((null, null), (TipsOf(left), TipsOf(right)));
        // The right soldier fades as well, although the turned bar does not touch it.
        Assert.Equal((0.6f, 0.6f), (AlphaOf(left), AlphaOf(right)));

        // Away from the board, the marks and the fading must both go.
        game.Move(new Vector2(500, 900));
        AssertMarks();
        Assert.Equal((1, 1), (AlphaOf(left), AlphaOf(right)));
    }

    [Fact]
    public void AHeldSoldierMarksItsSurroundingsAndListsWhatWouldTouchIt()
    {
        var run = new PreparedRun();
        var solider = run.AddSolider(Footman, anchor: null);
        var plate = run.AddAtrb(new Atrb { HP = 10 }, new Vector2Int(3, 3));
        run.AddSkill(ESkillID.SlowBullet, new Vector2Int(0, 4));
        var other = run.AddSolider(Footman, new Vector2Int(3, 0));
        using var game = Open(run, Names);
        game.Hold(solider, over: new Vector2Int(1, 1));
        AssertMarks(
            "oooo",
            "o##o",
            "o##b",
            "boob");
        // The plate reaches the ring with two cells and the skill with one. The other soldier also
        // lies on the ring but adds no line and stays opaque.
        Assert.Equal("+Plate\n+Plate\n+Frost\n", TipsOf(solider));
        Assert.Equal((0.6f, 1), (AlphaOf(plate), AlphaOf(other)));

        game.Release(App.Input.MousePosition);
        AssertMarks();
        Assert.All(ShownUnits, entity => Assert.Equal((null, 1), (TipsOf(entity.UnitData), AlphaOf(entity.UnitData))));
    }

    private static float AlphaOf(Data_Unit unit) => EntityOf(unit).canvasGroup.Alpha;

    /// <summary>
    /// The top left of the board; the rest must be bare. # fits, x is blocked, o is next to a soldier,
    /// b gives a bonus from there, and B does so as part of the held unit.
    /// </summary>
    private static void AssertMarks(params string[] rows) => Assert.Equal(
        Enumerable.Range(0, 14).Select(y => (rows.ElementAtOrDefault(y) ?? "").PadRight(14, '.')),
        AllCells.Select(cell => AreaManager.Instance.Grids[cell] switch
        {
            { UnPlaceGO.IsLive: true, PlaceGO.IsLive: false, CanPlaceGO.IsLive: false } => 'x',
            { UnPlaceGO.IsLive: false } grid => (grid.PlaceGO.IsLive, grid.AroundGO.IsLive, grid.CanPlaceGO.IsLive) switch
            {
                (false, false, false) => '.',
                (true, false, false) => '#',
                (false, true, false) => 'o',
                (false, true, true) => 'b',
                (true, true, true) => 'B',
                _ => '?',
            },
            _ => '?',
        }).Chunk(14).Select(row => new string(row)));
}

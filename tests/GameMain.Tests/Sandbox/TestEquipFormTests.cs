/*
 * Checks the sandbox version of the equip form, and that it and the ordinary form build the same
 * board. Games are opened with the helpers of EquipBoard, and a sandbox form is chosen by naming
 * it to Sandbox. The last test bypasses the mouse: it sets the held unit and the hovered cell on
 * two singletons, then calls the preview methods itself.
 */
using static Fourfold.Tests.EquipBoard;

namespace Fourfold.Tests;

public class TestEquipFormTests
{
    [Fact]
    public void NewUnitsTakeTheMiddleOnlyWhileItIsFreeAndCanBeDragged()
    {
        using var game = Open(new PreparedRun(), Sandbox("EquipForm"));
        game.Click("Refresh");
        Assert.False(game.CanClick("Refresh"));
        game.RunFor(3);
        game.Click("Refresh");

        var units = game.Run.BattleData.UnitCollectData.UnitDataDict.Values.ToList();
        // The first unit takes the middle cell; the second finds it occupied and gets no anchor.
        Assert.Equal([Middle, null], units.Select(game.Run.AnchorOf));
        Assert.Equal(2, ShownUnits.Count);

        game.Drag(units[1].UnitID, new Vector2Int(10, 10), ERotateTag.Rotate2);
        Assert.Equal(new Vector2Int(10, 10), game.Run.AnchorOf(units[1]));
        AssertSound(game.Run);

        game.Click("CloseEquip");
        Assert.Empty(game.StoredRun.BattleData.UnitCollectData.UnitDataDict);
    }

    /// <summary>
    /// The empty row opens the ordinary form, the other the sandbox one.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData("EquipForm")]
    public void EveryOpeningHasOneSetOfCells(params string[] sandboxForms)
    {
        using var game = Open(Army(), Sandbox(sandboxForms));
        game.Click("CloseEquip");
        game.Click("Equip");
        // Both lists are sorted but keep duplicates, so cells left over from the first opening
        // would fail the comparison.
        Assert.Equal(
            AllCells.Select(cell => $"{cell.X}-{cell.Y}").Order(),
            GameUtility.GetAllChildren<Grid>(game.Form<BoardScreen>().Node, _ => true).Select(cell => cell.text.Text).Order());
    }

    [Fact]
    public void TheSandboxsOwnHandFollowsTheMouseAndPreviewsWithTextsAlone()
    {
        var run = new PreparedRun();
        var placed = run.AddSolider(Footman, Middle);
        var spare = run.AddSolider(Footman, anchor: null);
        var plate = run.AddAtrb(new Atrb(), new Vector2Int(0, 1));
        using var game = Open(run, Sandbox("EquipForm").And(WithTexts(("EquipName_0", "Plate"))));
        var sandbox = TestEquipFormManager.Instance;

        (sandbox.CurUnitEntity, AreaManager.Instance.CurCoord) = (EntityOf(plate), new Vector2Int(7, 3));
        sandbox.ShowEquipDeltaByEquipID(plate.UnitID);
        Assert.Equal(("+Plate\n+Plate\n", 1), (TipsOf(placed), EntityOf(placed).canvasGroup.Alpha));

        (sandbox.CurUnitEntity, AreaManager.Instance.CurCoord) = (EntityOf(spare), new Vector2Int(1, 4));
        // The preview now belongs to the held soldier, and the text on the placed one must be
        // gone.
        sandbox.ShowEquipDeltaBySoliderID(spare.UnitID);
        Assert.Equal((null, "+Plate\n"), (TipsOf(placed), TipsOf(spare)));
        sandbox.UnshowEquipDelta();
        Assert.Null(TipsOf(spare));

        // Under the form's root the unit's position can be compared with the mouse position
        // directly.
        EntityOf(spare).Node.MoveInto(sandbox.EquipFormRoot);
        game.Move(new Vector2(400, 700));
        game.Tap(Key.R);
        Assert.Equal((new Vector2(400, 700), ERotateTag.Rotate2), (EntityOf(spare).Node.Position.XY(), game.Run.Own(spare).RotateTag));
    }
}

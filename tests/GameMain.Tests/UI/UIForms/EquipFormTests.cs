/*
 * Plays the equip board through pointer input and checks what comes of it. A test prepares a run,
 * opens the board, drags or holds units, then compares cells, rotations and bonuses in the run in
 * memory, the stored run or the next wave's army. The units made with the prepared run serve as
 * keys: Own, AnchorOf and EntityOf find what the game holds for them. Closing the board or taking
 * a reward saves, so the stored run is read after such a step.
 */
using static Fourfold.Tests.EquipBoard;

namespace Fourfold.Tests;

public class EquipFormTests
{
    [Fact]
    public void TheControlsAreWherePlayersExpectThem()
    {
        var run = new PreparedRun().WithRewards(1);
        var square = run.AddSolider(Footman, Middle);
        using var game = TestGame.Continue(run);
        // Raw points instead of control names, so that a control that moves fails the test.
        game.Click(new Vector2(1480, 80));
        game.Click(new Vector2(1775, 980));
        Assert.False(game.CanClick("Card0"));
        // From cell (0, 0) to (13, 13) is 910 each way, 13 steps of 70, with y falling as the row
        // rises.
        Assert.Equal(new Vector2(675, 995), Vector2.Round(AreaManager.Instance.Grids[new(0, 0)].Node.Position.XY()));
        Assert.Equal(new Vector2(1585, 85), Vector2.Round(AreaManager.Instance.Grids[new(13, 13)].Node.Position.XY()));

        game.Hold(square, pointerId: Finger);
        game.Click(new Vector2(1775, 540), OtherFinger);
        // A unit in a finger's hold rides 200 to its left: let go at x 520, it stays at 320,
        // beside the board.
        game.Release(new Vector2(320 + 200, 265), Finger);
        Assert.Equal(new Vector2(320, 265), Vector2.Round(EntityOf(square).Node.Position.XY()));

        game.Click(new Vector2(1775, 100));
        Assert.Equal((ERotateTag.Rotate2, false), (game.StoredRun.Own(square).RotateTag, game.StoredRun.Own(square).IsPlace));
    }

    [Fact]
    public void ARestartBringsEveryUnitBackInItsCellAndRotation()
    {
        var run = new PreparedRun();
        (Data_Unit Unit, Vector2Int Anchor, ERotateTag Rotation)[] moves =
        [
            (run.AddSolider(Footman, new Vector2Int(10, 10), EShape.ShapeL), Middle, ERotateTag.Rotate2),
            (run.AddAtrb(new Atrb { HP = 10 }, new Vector2Int(1, 10), EShape.ShapeZ), new(6, 7), ERotateTag.Rotate3),
            (run.AddSkill(ESkillID.ArriveBullet, anchor: null), new(1, 0), ERotateTag.Rotate4),
        ];
        using var game = Open(run);
        Array.ForEach(moves, move => game.Drag(move.Unit.UnitID, move.Anchor, move.Rotation));
        game.Click("CloseEquip");

        game.Restart();
        game.Click("Continue");
        game.Click("Equip");
        AssertSound(game.Run);
        foreach (var (unit, anchor, rotation) in moves)
        {
            Assert.Equal((anchor, rotation), (game.Run.AnchorOf(unit), game.Run.Own(unit).RotateTag));
            // The data alone could be right while the unit is drawn elsewhere, so a hit test at
            // each cell must find the unit's node.
            Assert.All(CellsOf(game.Run.Own(unit), anchor), cell =>
                Assert.True(game.Loop.Interface.HitTest(AreaManager.Instance.Grids[cell].Node.Position.XY())!.IsWithin(EntityOf(unit).Node)));
        }
    }

    [Fact]
    public void TheNextWavesArmyHasJustWhatTheBoardGivesIt()
    {
        var run = new PreparedRun();
        run.AddSolider(Footman, Middle);
        var benched = run.AddSolider(Footman, new Vector2Int(11, 11), row: 1);
        var leaving = run.AddSkill(ESkillID.DeadColDamage, new Vector2Int(4, 5));
        var drum = run.AddAtrb(new Atrb { HP = 10, GenerateInternal = -0.125f }, new Vector2Int(0, 1));
        var volley = run.AddSkill(ESkillID.BulletEachTime, new Vector2Int(2, 1), EShape.ShapeO);
        var corner = run.AddSkill(ESkillID.BulletEachTime, new Vector2Int(11, 1), EShape.ShapeO);
        using var game = Open(run);
        game.Drag(leaving.UnitID, new Vector2Int(13, 5));
        game.Drag(drum.UnitID, new Vector2Int(7, 5));
        game.Drag(volley.UnitID, new Vector2Int(5, 3));
        game.Drag(corner.UnitID, new Vector2Int(3, 7));
        // Let go off the board, the soldier of row 1 must add nobody to the army.
        game.Hold(benched);
        game.Release(Vector2.Zero);
        game.Click("CloseEquip");
        game.Click("Play");

        var army = BattleSoliderManager.Instance.SoliderDict.Values;
        game.RunFor(1.9f);
        Assert.Equal(4, army.Count);
        // The drum touches the soldier with four cells: 4 x 10 HP makes 100 into 140, and 4 x
        // 0.125 takes half a second off the spawn interval, which the count above depends on. The
        // two volley units add up to 3, and the skill that was dragged away is gone.
        Assert.All(army, solider =>
        {
            Assert.Equal((0, 140, 50), (solider.Data.ID, solider.Data.GetAtrb(EAtrb.HP), solider.Data.Attack));
            Assert.Equal([KeyValuePair.Create(ESkillID.BulletEachTime, 3)], solider.Data.SkillMap);
        });
    }

    /// <summary>
    /// Cell (7, 5) is free and gives 4 touches x 10 HP = 40. Cell (5, 5) is taken by the soldier,
    /// so the plate ends up unplaced with no bonus, and not back at (4, 3).
    /// </summary>
    [Theory]
    [InlineData(7, 5, 40, "CloseEquip")]
    [InlineData(5, 5, 0, "CloseEquip")]
    [InlineData(7, 5, 40, "Rewards", "Card0")]
    public void ASaveByASecondFingerLetsGoOfTheHeldUnitFirst(int x, int y, float bonus, params string[] controls)
    {
        var run = new PreparedRun().WithRewards(1);
        var solider = run.AddSolider(Footman, Middle);
        var plate = run.AddAtrb(new Atrb { HP = 10 }, new Vector2Int(4, 3));
        using var game = Open(run);
        game.Click("SeeBoard");
        game.Hold(plate, over: new Vector2Int(x, y));
        Array.ForEach(controls, game.Touch);

        var stored = game.StoredRun;
        AssertSound(stored);
        Assert.Equal((bonus > 0, bonus), (stored.Own(plate).IsPlace, stored.Own(solider).EquipAtrbDelta.HP));

        // The mouse still holds its button, but the unit has left its hand, so this release must
        // move nothing.
        game.Release(Vector2.Zero);
        Assert.Equal(stored.AnchorOf(plate), game.Run.AnchorOf(plate));
    }

    [Fact]
    public void UnitsStillBeingShownWhenTheFormClosesDoNotStay()
    {
        using var game = TestGame.Continue(Army().WithRewards(1));
        // No frame passes between opening and closing, so the units are still on their way.
        game.Form<BattleForm>().OpenEquipForm();
        game.Form<EquipForm>().Close();
        game.Step(2);
        Assert.Empty(ShownUnits);

        game.Click("Equip");
        game.TouchTogether("Card0", "CloseEquip");
        Assert.Empty(ShownUnits);
        Assert.Empty(game.StoredRun.BattleData.BattleHeroData.Rewards);
    }

    [Fact]
    public void AStoredAnchorThatBelongsToNoUnitIsNotInTheWay()
    {
        var run = new PreparedRun();
        var solider = run.AddSolider(Footman, anchor: null);
        // An anchor entry for unit -1, which the run does not have, on the very cell that the drag
        // needs.
        run.Battle.AreaData.UniqueBlockDataDict[GameUtility.GridCoordToPosIdx(Middle)] = new Data_Block { UnitID = -1 };
        using var game = Open(run);
        game.Drag(solider.UnitID, Middle);
        AssertSound(game.Run);
        Assert.Equal(Middle, game.Run.AnchorOf(solider));
    }
}

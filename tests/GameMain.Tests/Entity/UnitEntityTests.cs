using static Fourfold.Tests.EquipBoard;

namespace Fourfold.Tests;

public class UnitEntityTests
{
    private static readonly Vector2 Carry = new(200, 0);

    [Fact]
    public void EveryDropOfALongSeriesEndsWhereItShouldWithTheBonusesOfARecount()
    {
        var random = new Random(5);
        var run = Army();
        foreach (var shape in Enum.GetValues<EShape>())
        {
            run.AddAtrb(new Atrb { HP = 1 + (int)shape, Attack = 0.5f }, anchor: null, shape);
        }

        using var game = Open(run);
        game.Draws = false;
        Data_Unit[] units = [.. game.Run.BattleData.UnitCollectData.UnitDataDict.Values];
        List<bool> fitted = [];
        while (fitted.Count < 600)
        {
            var unit = units[random.Next(units.Length)];
            if (!game.TryPickUp(unit.UnitID))
            {
                continue;
            }

            int turns = random.Next(6);
            var rotation = (ERotateTag)(((int)unit.RotateTag + turns) % 4);
            var anchor = new Vector2Int(random.Next(14), random.Next(14));
            var point = game.PointerOver(anchor) + new Vector2(random.Next(-33, 34), random.Next(-33, 34));
            game.Move(point);
            for (int turn = 0; turn < turns; turn++)
            {
                Action[] ways = [() => game.Tap(Key.R), () => game.Touch("Rotate")];
                ways[random.Next(2)]();
            }

            var free = AllCells.Except(units.Where(other => other.IsPlace).SelectMany(other => CellsOf(other, game.Run.AnchorOf(other)!.Value)));
            bool fits = !CellsOf(unit, anchor).Except(free).Any();
            game.Release(point);

            Assert.Equal((rotation, fits ? anchor : null), (unit.RotateTag, game.Run.AnchorOf(unit)));
            Assert.Equal(!fits, Hand.StandbyPos.Contains(EntityOf(unit).Node.Position.XY()));
            AssertSound(game.Run);
            fitted.Add(fits);
        }

        Assert.InRange(fitted.Count(fits => fits), 100, 500);
    }

    [Fact]
    public void EveryShapeInEveryRotationIsDrawnAndPressedOnJustItsCells()
    {
        var run = new PreparedRun();
        var units = Enum.GetValues<EShape>().Select((shape, i) => run.AddAtrb(new Atrb(), new Vector2Int(1 + i % 4 * 3, 8 + i / 4 * 4), shape)).ToList();
        using var game = Open(run);
        foreach (var unit in units.Select(game.Run.Own))
        {
            var entity = EntityOf(unit);
            var tile = entity.shapeRoot.Collect(new List<Image>()).Single(image => image != entity.icon && image.Sprite is not null);
            var picture = new PictureAlpha(tile.Sprite!.Picture);
            foreach (var rotation in Enum.GetValues<ERotateTag>())
            {
                var anchor = new Vector2Int(3, 3);
                game.Drag(unit.UnitID, anchor, rotation);
                var cells = AllCells.Intersect(CellsOf(unit, anchor)).ToList();

                // Near the middle and near each corner of every cell.
                foreach (var spot in new Vector2[] { new(0, 0), new(-24, -24), new(-24, 24), new(24, -24), new(24, 24) })
                {
                    Assert.Equal(cells, AllCells.Where(cell => game.Loop.Interface.HitTest(PointIn(cell))?.IsWithin(entity.Node) == true));
                    Assert.Equal(cells, AllCells.Where(cell => picture.IsOpaqueAt((tile.Node.ToLocal(PointIn(cell)) - tile.Box.Rect.Min) / tile.Box.Size)));

                    Vector2 PointIn(Vector2Int cell) => AreaManager.Instance.Grids[cell].Node.Position.XY() + spot;
                }

                Assert.Equal(0, entity.icon.Node.Rotation % 360);
            }

            game.Hold(unit);
            game.Release(Hand.StandbyPos.Position.XY() + Carry);
        }
    }

    [Fact]
    public void EveryCellAndTheWholeStandbyAreaCanBeReachedWithoutLeavingTheScreen()
    {
        var run = new PreparedRun();
        var square = run.AddAtrb(new Atrb(), anchor: null, EShape.ShapeO);
        using var game = Open(run);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var cell in AllCells)
        {
            // The square is turned to reach from its anchor towards the middle of the board.
            game.Drag(square.UnitID, cell, (cell.X < 7, cell.Y < 7) switch
            {
                (true, true) => ERotateTag.Rotate1,
                (false, true) => ERotateTag.Rotate2,
                (false, false) => ERotateTag.Rotate3,
                (true, false) => ERotateTag.Rotate4,
            });
            Assert.True(screen.Contains(App.Input.MousePosition));
            Assert.Equal(cell, game.Run.AnchorOf(square));
        }

        foreach (var corner in new Vector2[] { new(35, 55), new(35, 475), new(605, 55), new(605, 475) })
        {
            game.Hold(square);
            game.Release(corner + Carry);
            Assert.Null(game.Run.AnchorOf(square));
            Assert.Equal(corner, Vector2.Round(EntityOf(square).Node.Position.XY()));
        }

        // Let go over neither, it returns to where it last lay.
        game.Hold(square);
        game.Release(new Vector2(500, 900));
        Assert.Equal(new Vector2(605, 475), Vector2.Round(EntityOf(square).Node.Position.XY()));
    }

    [Fact]
    public void AUnitPressedJustWhereTheLastOneWasLetGoCanBeDroppedWithoutMoving()
    {
        var run = new PreparedRun();
        var bar = run.AddAtrb(new Atrb(), anchor: null);
        var square = run.AddAtrb(new Atrb(), new Vector2Int(8, 0), EShape.ShapeO);
        using var game = Open(run);
        var cell = new Vector2Int(5, 0);

        // The bar sticks out over the top edge, and the pointer ends on the square.
        game.Drag(bar.UnitID, cell);
        game.Click(game.PointerOver(cell));
        Assert.Equal((null, cell), (game.Run.AnchorOf(bar), game.Run.AnchorOf(square)));
    }

    [Fact]
    public void ASecondFingerNeitherTakesAnotherUnitNorDropsTheHeldOne()
    {
        var run = new PreparedRun();
        var solider = run.AddSolider(Footman, Middle);
        var plate = run.AddAtrb(new Atrb { HP = 10 }, new Vector2Int(1, 1));
        using var game = Open(run);
        game.Hold(plate, over: new Vector2Int(7, 5));
        game.Click(EntityOf(solider).Node.Position.XY(), Finger);
        Assert.Same(EntityOf(plate), Hand.CurUnitEntity);

        game.Release(App.Input.MousePosition);
        Assert.Equal((Middle, new Vector2Int(7, 5)), (game.Run.AnchorOf(solider), game.Run.AnchorOf(plate)));
        AssertSound(game.Run);
    }

    [Fact]
    public void APooledEntityBringsNothingOfItsLastUse()
    {
        using var game = Open(new PreparedRun().WithRewards(1));
        var card = game.Form<EquipForm>().rewardPanel.rewardItems[0];
        var preview = ShownUnits.Single(entity => entity.UnitData == card.unitData);
        var shape = card.unitData!.Shape;
        preview.ShowAlpha(true);
        game.Click("CloseEquip");
        Assert.Equal(Constant.EntityGroup.Equip, preview.Node.Parent!.Name);

        // Enough units of its shape to take every card's picture out of the pool.
        game.Run.BattleData.BattleHeroData.Rewards.Clear();
        for (int i = 0; i < 3; i++)
        {
            var unit = new Data_SkillUnit { UnitID = GamePlayManager.Instance.GetGenerateIdx(), UnitType = EUnitType.Skill, Shape = shape };
            game.Run.BattleData.UnitCollectData.UnitDataDict.Add(unit.UnitID, unit);
            AreaManager.Instance.Place(unit, new Vector2Int(2 + 4 * i, 5));
        }

        game.Click("Equip");
        Assert.Equal(1, preview.canvasGroup.Alpha);
        game.Hold(preview.UnitData);
        Assert.Same(preview, Hand.CurUnitEntity);
    }
}

/*
 * Drives the equip screen with simulated pointers and keys and compares what shows there with the
 * run's records. A test fills a PreparedRun, Open loads it into a game and clicks through to the
 * screen, and units are then picked up, carried, turned and let go. Results are read back from the
 * loaded run, the unit entities and the grid. A unit taken from the PreparedRun serves for its
 * UnitID, while code that needs its current rotation takes the loaded record instead. Managers are
 * reached through static instances, so each game is disposed before another opens.
 */
using static Fourfold.Tests.EquipBoard;

namespace Fourfold.Tests;

public class UnitEntityTests
{
    /// <summary>
    /// Plays 600 drops from a fixed seed, so a failure repeats exactly, and predicts each result
    /// from the records alone before letting go.
    /// </summary>
    [Fact]
    public void EveryDropOfALongSeriesEndsWhereItShouldWithTheBonusesOfARecount()
    {
        var random = new Random(5);
        var run = Army();
        foreach (var shape in Enum.GetValues<EShape>())
        {
            // A different HP for each shape lets the recount tell which unit's bonus is missing or
            // counted twice.
            run.AddAtrb(new Atrb { HP = 1 + (int)shape, Attack = 0.5f }, anchor: null, shape);
        }

        using var game = Open(run);
        game.Draws = false;
        Data_Unit[] units = [.. game.Run.BattleData.UnitCollectData.UnitDataDict.Values];
        List<bool> fitted = [];
        while (fitted.Count < 600)
        {
            var unit = units[random.Next(units.Length)];
            // The unit is held by the mouse or by OtherFinger, never by Finger, because Touch
            // presses the Rotate button with Finger.
            long pointerId = random.Next(2) == 0 ? PointerEvent.Mouse : OtherFinger;
            if (!game.TryPickUp(unit.UnitID, pointerId, firstCell: random.Next(4)))
            {
                // A pick-up that fails does not count as a drop, so the loop still ends with 600
                // results.
                continue;
            }

            int turns = random.Next(6);
            // Worked out before turning, because the turns change unit.RotateTag. The remainder
            // wraps a full circle: tag 3 with 5 turns gives 8 % 4 = 0.
            var rotation = (ERotateTag)(((int)unit.RotateTag + turns) % 4);
            game.Move(new Vector2(1000, 0), pointerId);
            for (int turn = 0; turn < turns; turn++)
            {
                Action[] ways = [() => game.Tap(Key.R), () => game.Touch("Rotate")];
                ways[random.Next(2)]();
            }

            var anchor = new Vector2Int(random.Next(14), random.Next(14));
            // The scatter runs from -33 to 33 on both axes, as the upper bound is exclusive, and
            // the drop must still land on the same anchor.
            var point = game.PointerOver(anchor, pointerId) + new Vector2(random.Next(-33, 34), random.Next(-33, 34));
            // This query runs only when the next line enumerates it, which is after the turns and
            // before the release. Cells beyond the board are not in AllCells, so a shape that
            // hangs over the edge counts as not fitting.
            var free = AllCells.Except(units.Where(other => other.IsPlace).SelectMany(other => CellsOf(other, game.Run.AnchorOf(other)!.Value)));
            bool fits = !CellsOf(unit, anchor).Except(free).Any();
            game.Release(point, pointerId);

            // A unit that does not fit keeps its new rotation but has no anchor.
            Assert.Equal((rotation, fits ? anchor : null), (unit.RotateTag, game.Run.AnchorOf(unit)));
            Assert.Equal(!fits, Hand.StandbyPos.Contains(EntityOf(unit).Node.Position.XY()));
            AssertSound(game.Run);
            fitted.Add(fits);
        }

        // Guards the test itself: with at least 100 drops that fit and 100 that do not, neither
        // outcome goes untested.
        Assert.InRange(fitted.Count(fits => fits), 100, 500);
    }

    /// <summary>
    /// Checks three things against the same list of cells: the records, the hit test and the opaque
    /// pixels of the tile.
    /// </summary>
    [Fact]
    public void EveryShapeInEveryRotationIsDrawnAndPressedOnJustItsCells()
    {
        var run = new PreparedRun();
        // Spreads the units four to a row from y = 8 upwards, which leaves the cells around (3, 3)
        // free: index 0 goes to (1, 8), index 5 to (4, 12).
        var units = Enum.GetValues<EShape>().Select((shape, i) => run.AddAtrb(new Atrb(), new Vector2Int(1 + i % 4 * 3, 8 + i / 4 * 4), shape)).ToList();
        using var game = Open(run);
        foreach (var unit in units.Select(game.Run.Own))
        {
            var entity = EntityOf(unit);
            // Single also demands that the entity has exactly one image with a sprite besides its
            // icon.
            var tile = entity.shapeRoot.Collect(new List<Image>()).Single(image => image != entity.icon && image.Sprite is not null);
            var picture = new PictureAlpha(tile.Sprite!.Picture);
            foreach (var rotation in Enum.GetValues<ERotateTag>())
            {
                var anchor = new Vector2Int(3, 3);
                game.Drag(unit.UnitID, anchor, rotation);
                // Starting from AllCells puts the cells in board order, which the comparisons
                // below need because Assert.Equal compares sequences item by item.
                var cells = AllCells.Intersect(CellsOf(unit, anchor)).ToList();

                // Near the middle and near each corner of every cell.
                foreach (var spot in new Vector2[] { new(0, 0), new(-24, -24), new(-24, 24), new(24, -24), new(24, 24) })
                {
                    Assert.Equal(cells, AllCells.Where(cell => game.Loop.Interface.HitTest(PointIn(cell))?.IsWithin(entity.Node) == true));
                    // Turns the screen point into a fraction of the tile's box, with (0, 0) at its
                    // lower left, as IsOpaqueAt expects. Points outside the box count as not
                    // opaque.
                    Assert.Equal(cells, AllCells.Where(cell => picture.IsOpaqueAt((tile.Node.ToLocal(PointIn(cell)) - tile.Box.Rect.Min) / tile.Box.Size)));

                    Vector2 PointIn(Vector2Int cell) => AreaManager.Instance.Grids[cell].Node.Position.XY() + spot;
                }

                // The icon must stay upright however the shape is turned; the remainder lets whole
                // circles pass.
                Assert.Equal(0, entity.icon.Node.Rotation % 360);
            }

            // Back to stand-by, so that the next shape finds the cells around (3, 3) empty.
            game.Hold(unit);
            game.Release(game.PointerOver(Hand.StandbyPos.Position.XY()));
        }
    }

    /// <summary>
    /// Drops a square on all 196 cells and then at four points of the stand-by area, by mouse and
    /// by finger.
    /// </summary>
    [Theory]
    [InlineData(PointerEvent.Mouse)]
    [InlineData(Finger)]
    public void EveryCellAndTheWholeStandbyAreaCanBeReachedWithoutLeavingTheScreen(long pointerId)
    {
        var run = new PreparedRun();
        var square = run.AddAtrb(new Atrb(), anchor: null, EShape.ShapeO);
        using var game = Open(run);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var cell in AllCells)
        {
            // The square is turned to reach from its anchor towards the middle of the board.
            var rotation = (cell.X < 7, cell.Y < 7) switch
            {
                (true, true) => ERotateTag.Rotate1,
                (false, true) => ERotateTag.Rotate2,
                (false, false) => ERotateTag.Rotate3,
                (true, false) => ERotateTag.Rotate4,
            };
            // Varying firstCell with the column grabs the square by each of its four cells in
            // turn.
            game.Drag(square.UnitID, cell, rotation, pointerId, firstCell: cell.X % 4);
            // The mouse is checked where the drag left it, while a finger's position is worked out
            // again from the cell.
            Assert.True(screen.Contains(pointerId == Finger ? game.PointerOver(cell, Finger) : App.Input.MousePosition));
            Assert.Equal(cell, game.Run.AnchorOf(square));
        }

        // The unit must come to rest at exactly these points, without being pushed inwards.
        foreach (var corner in new Vector2[] { new(35, 55), new(35, 475), new(605, 55), new(605, 475) })
        {
            game.Hold(square, pointerId: pointerId);
            game.Release(game.PointerOver(corner, pointerId), pointerId);
            Assert.Null(game.Run.AnchorOf(square));
            Assert.Equal(corner, Vector2.Round(EntityOf(square).Node.Position.XY()));
        }

        // Let go over neither, it returns to where it last lay.
        game.Hold(square, pointerId: pointerId);
        game.Release(new Vector2(500, 900), pointerId);
        // This is the last corner of the list above, so reordering that list changes the expected
        // position.
        Assert.Equal(new Vector2(605, 475), Vector2.Round(EntityOf(square).Node.Position.XY()));
    }

    /// <summary>
    /// The third case opens the form's sandbox twin; without form names Sandbox leaves the form
    /// table as it is.
    /// </summary>
    [Theory]
    [InlineData(PointerEvent.Mouse)]
    [InlineData(Finger)]
    [InlineData(PointerEvent.Mouse, "EquipForm")]
    public void APressWithoutMovementShowsThePanelAndChangesNothing(long pointerId, params string[] sandboxForms)
    {
        foreach (var shape in Enum.GetValues<EShape>())
        {
            var run = new PreparedRun();
            var unit = run.AddAtrb(new Atrb(), anchor: null, shape);
            using var game = Open(run, Sandbox(sandboxForms));
            game.Draws = false;
            var panel = game.Form<BoardScreen>().Node.Collect(new List<Info>());
            foreach (var rotation in Enum.GetValues<ERotateTag>())
            {
                game.Drag(unit.UnitID, Middle, rotation);
                PressEveryCell(Middle);

                // At the very edge of the stand-by area, next to the board.
                game.Hold(unit);
                game.Release(new Vector2(608, 265));
                PressEveryCell(anchor: null);
            }

            void PressEveryCell(Vector2Int? anchor)
            {
                // Taken once, before the first press, so that even a small shift that builds up
                // over several presses is noticed.
                var cells = game.CellCentersOf(unit.UnitID).ToList();
                // The middle and two opposite corners of each cell make twelve presses for a unit
                // of four cells.
                Vector2[] spots = [new(0, 0), new(-22, -22), new(22, 22)];
                foreach (var point in cells.SelectMany(cell => spots.Select(spot => cell + spot)))
                {
                    game.Press(point, pointerId);
                    Assert.Contains(panel, info => info.IsLive);
                    // Letting go 3 to the side must still count as a press and not as a move.
                    game.Release(point + new Vector2(3, 0), pointerId);
                    Assert.Equal(anchor, game.Run.AnchorOf(unit));
                    Assert.Equal(cells.Select(Vector2.Round), game.CellCentersOf(unit.UnitID).Select(Vector2.Round));
                }
            }
        }
    }

    [Theory]
    [InlineData(PointerEvent.Mouse)]
    [InlineData(Finger)]
    public void APressThatStraysALittleChangesNothingEvenAtTheFarEndOfABar(long pointerId)
    {
        var run = new PreparedRun();
        var bar = run.AddAtrb(new Atrb(), Middle);
        using var game = Open(run);
        foreach (var rotation in Enum.GetValues<ERotateTag>())
        {
            game.Drag(bar.UnitID, Middle, rotation);

            // Taken in the hand, the bar shrinks towards the grabbed point, and the stray carries its anchor on in that direction.
            var cells = game.CellCentersOf(bar.UnitID).ToList();
            // Points along the bar from its first cell to its last, so the press and the stray
            // adapt to each rotation.
            var outwards = Vector2.Normalize(cells[^1] - cells[0]);
            // With the last centre at x = 400 and the bar pointing right, the press is at 433 and
            // the release at 444.
            var press = cells[^1] + outwards * 33;
            game.Press(press, pointerId);
            game.Release(press + outwards * 11, pointerId);

            Assert.Equal(Middle, game.Run.AnchorOf(bar));
            Assert.Equal(cells.Select(Vector2.Round), game.CellCentersOf(bar.UnitID).Select(Vector2.Round));
        }
    }

    /// <summary>
    /// Grabs the bar by its last cell and turns it without moving the mouse, so any realignment has
    /// to come from the turn itself.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGrabbedPointStaysUnderTheMouseThroughTurnsAndTheMarksFollow(bool isPlaced)
    {
        var run = new PreparedRun();
        var bar = run.AddAtrb(new Atrb(), isPlaced ? Middle : null);
        using var game = Open(run);
        var cursor = AreaManager.Instance.Grids[new(8, 8)].Node.Position.XY();
        Assert.True(game.TryPickUp(bar.UnitID, firstCell: 3));
        game.Move(cursor);

        // The bar's far end is two cells from its anchor.
        foreach (var anchor in new Vector2Int[] { new(10, 8), new(8, 10), new(6, 8), new(8, 6), new(10, 8) })
        {
            game.Tap(Key.R);
            Assert.Equal(cursor, Vector2.Round(game.CellCentersOf(bar.UnitID).Last()));
            // Own is needed here because CellsOf reads the rotation, which the turns change in the
            // loaded record.
            Assert.Equal(AllCells.Intersect(CellsOf(game.Run.Own(bar), anchor)), AllCells.Where(cell => AreaManager.Instance.Grids[cell].PlaceGO.IsLive));
        }

        game.Release(cursor);
        Assert.Equal(new Vector2Int(10, 8), game.Run.AnchorOf(bar));
    }

    /// <summary>
    /// The three moves build on each other: 11 is too short to set off, 13 is enough, and going
    /// back to the pressed point no longer puts the unit down.
    /// </summary>
    [Fact]
    public void AFingerLeavesTheUnitLyingUntilItSetsOffAndThenCarriesItOnItsLeft()
    {
        var run = new PreparedRun();
        var bar = run.AddAtrb(new Atrb(), Middle);
        using var game = Open(run);
        var home = EntityOf(bar).Node.Position.XY();
        var press = game.CellCentersOf(bar.UnitID).Last();
        game.Press(press, Finger);

        Assert.Equal(home, CarryTo(press + new Vector2(11, 0)));
        // The entity's own position, not the grabbed cell, ends up 200 to the left of the finger.
        Assert.Equal(press + new Vector2(13 - 200, 0), CarryTo(press + new Vector2(13, 0)));
        Assert.Equal(press + new Vector2(-200, 0), CarryTo(press));

        Vector2 CarryTo(Vector2 point)
        {
            game.Move(point, Finger);
            return Vector2.Round(EntityOf(bar).Node.Position.XY());
        }
    }

    [Fact]
    public void AUnitPressedJustWhereItWasLetGoKeepsItsCells()
    {
        var run = new PreparedRun();
        var bar = run.AddAtrb(new Atrb(), anchor: null);
        using var game = Open(run);

        game.Drag(bar.UnitID, Middle);
        game.Click(App.Input.MousePosition);
        Assert.Equal(Middle, game.Run.AnchorOf(bar));
    }

    /// <summary>
    /// The mouse holds the plate throughout, so the finger's click on the soldier must change
    /// neither the held unit nor the soldier's place.
    /// </summary>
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

    /// <summary>
    /// Follows one entity object through closing and reopening the screen, and leaves its alpha
    /// changed to see whether that survives.
    /// </summary>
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
        // The entity now carries one of the new units. Picking that unit up must yield the very
        // same object, which proves that it was reused.
        game.Hold(preview.UnitData);
        Assert.Same(preview, Hand.CurUnitEntity);
    }
}

namespace Fourfold.Tests;

/// <summary>What the tests of the equip screen share: ways to open it, to look at it, and to check it against its cells.</summary>
internal static class EquipBoard
{
    /// <summary>Pointer ids of two fingers, besides the mouse.</summary>
    public const long Finger = 1, OtherFinger = 2;

    public static readonly Vector2Int Middle = new(5, 5);

    public static EquipFormManager Hand => EquipFormManager.Instance;

    public static IEnumerable<Vector2Int> AllCells => Enumerable.Range(0, 14 * 14).Select(index => new Vector2Int(index % 14, index / 14));

    /// <summary>Every unit entity that is shown, whether or not the screen knows of it.</summary>
    public static List<UnitEntity> ShownUnits => [.. GameEntry.Entity.Shown.Select(entity => entity.Script).OfType<UnitEntity>()];

    public static Atrb Footman => new() { HP = 100, Attack = 50, MoveSpeed = 2, GenerateInternal = 1 };

    /// <summary>Options under which the form table names the sandbox twins of those forms.</summary>
    public static LaunchOptions Sandbox(params string[] forms) => new()
    {
        Assets = { [FixedTables.Table("UIForm")] = table => forms.Aggregate(table, (text, form) => text.Replace($"\t{form}\t", $"\tTest{form}\t")) },
    };

    /// <summary>Options under which those English texts are found before the game's own.</summary>
    public static LaunchOptions WithTexts(params (string Key, string Text)[] texts) => new()
    {
        Assets =
        {
            [FixedTables.Table("Localization_English")] =
                table => string.Concat(texts.Select((row, index) => $"\t{9000 + index}\t\t{row.Key}\t{row.Text}\n")) + table,
        },
    };

    public static LaunchOptions And(this LaunchOptions options, LaunchOptions more) =>
        options with { Assets = new(options.Assets.Concat(more.Assets)) };

    public static TestGame Open(PreparedRun run, LaunchOptions? options = null)
    {
        var game = TestGame.Continue(run, options);
        game.Click("Equip");
        return game;
    }

    public static UnitEntity EntityOf(Data_Unit unit) => Hand.UnitEntities[unit.UnitID];

    /// <summary>The bonus text over a unit, if it shows one.</summary>
    public static string? TipsOf(Data_Unit unit) => EntityOf(unit).atrbTips is { IsLive: true } tips ? tips.Text : null;

    /// <summary>The record of that unit in a run that has been loaded since.</summary>
    public static T Own<T>(this Data_GamePlay run, T unit)
        where T : Data_Unit => (T)run.BattleData.UnitCollectData.UnitDataDict[unit.UnitID];

    public static Vector2Int? AnchorOf(this Data_GamePlay run, Data_Unit unit) =>
        run.BattleData.AreaData.UniqueBlockDataDict.Values.SingleOrDefault(block => block.UnitID == unit.UnitID)?.PosCoord;

    public static IEnumerable<Vector2Int> CellsOf(Data_Unit unit, Vector2Int anchor) =>
        Constant.Shape.ShapeRotateDict[unit.Shape][unit.RotateTag].Select(offset => anchor + offset);

    /// <summary>Picks a unit up and, if a cell is given, carries it there.</summary>
    public static void Hold(this TestGame game, Data_Unit unit, Vector2Int? over = null, long pointerId = PointerEvent.Mouse)
    {
        Assert.True(game.TryPickUp(unit.UnitID, pointerId));
        if (over is { } cell)
        {
            game.Move(game.PointerOver(cell, pointerId), pointerId);
        }
    }

    /// <summary>Clicks a control with a finger, which leaves the mouse free to hold a unit.</summary>
    public static void Touch(this TestGame game, string control) => game.Click(TestGame.CenterOf(game.Find(control)!), Finger);

    /// <summary>Clicks two controls within one frame.</summary>
    public static void TouchTogether(this TestGame game, string first, string second)
    {
        PointerEvent[] fingers = [new(Finger, TestGame.CenterOf(game.Find(first)!)), new(OtherFinger, TestGame.CenterOf(game.Find(second)!))];
        Array.ForEach(fingers, finger => game.Press(finger.Position, finger.Id));
        Array.ForEach(fingers, App.Input.ReportUp);
        game.Step(2);
    }

    /// <summary>The area record holds the four cells and the anchor of each placed unit, and nothing else.</summary>
    public static void AssertCellsAgree(Data_GamePlay run)
    {
        var area = run.BattleData.AreaData;
        var placed = run.BattleData.UnitCollectData.UnitDataDict.Values.Where(unit => unit.IsPlace).Select(unit => (Unit: unit, Anchor: run.AnchorOf(unit)!.Value)).ToList();
        AssertBlocks(area.UniqueBlockDataDict, placed.Select(entry => (entry.Anchor, entry.Anchor, entry.Unit.UnitID)));
        AssertBlocks(area.AllBlockDataDict, placed.SelectMany(entry => CellsOf(entry.Unit, entry.Anchor).Select(cell => (cell, entry.Anchor, entry.Unit.UnitID))));

        static void AssertBlocks(Dictionary<int, Data_Block> blocks, IEnumerable<(Vector2Int Cell, Vector2Int Anchor, int UnitID)> expected) => Assert.Equal(
            expected.OrderBy(block => (block.Cell.Y, block.Cell.X)),
            blocks.OrderBy(block => block.Key).Select(block => (new Vector2Int(block.Key % 14, block.Key / 14), block.Value.PosCoord, block.Value.UnitID)));
    }

    /// <summary>The cells agree, and every placed soldier has just what a recount of its neighbours gives.</summary>
    public static void AssertSound(Data_GamePlay run)
    {
        AssertCellsAgree(run);
        foreach (var solider in run.BattleData.UnitCollectData.UnitDataDict.Values.OfType<Data_SoliderUnit>().Where(unit => unit.IsPlace))
        {
            var touching = BoardCount.Touching(run.BattleData, solider);
            Assert.Equal(touching.OfType<Data_SkillUnit>().Select(unit => unit.UnitID).Order(), solider.SkillUnitIDs.Order());
            Assert.Equal(touching.OfType<Data_AtrbUnit>().Select(unit => unit.UnitID).Order(), solider.AtrbUnitIDs.Order());
            foreach (var atrb in Enum.GetValues<EAtrb>())
            {
                Assert.Equal(touching.OfType<Data_AtrbUnit>().Sum(unit => unit.Atrb.GetAtrb(atrb)), solider.GetEquipAtrb(atrb), tolerance: 0.01f);
            }
        }
    }

    /// <summary>
    /// Three soldiers with all seven skills and two attribute units packed around them, and one unit of each kind in stand-by.
    /// </summary>
    public static PreparedRun Army(int wave = 0, int heroHP = 2000)
    {
        var run = new PreparedRun(wave, heroHP);
        foreach (var (index, skill) in Enum.GetValues<ESkillID>().Index())
        {
            run.AddSkill(skill, new Vector2Int(index / 2 * 3, 1 + index % 2 * 4));
        }

        for (int row = 0; row < 3; row++)
        {
            run.AddSolider(new Atrb { HP = 60, Attack = 30, Crit = 40, Dodge = 40, MoveSpeed = 4, GenerateInternal = 0.8f }, new Vector2Int(1 + 3 * row, 3), row: row);
        }

        run.AddAtrb(new Atrb { HP = 5, Crit = 2 }, new Vector2Int(1, 6));
        run.AddAtrb(new Atrb { Attack = 3, GenerateInternal = -0.05f }, new Vector2Int(4, 1), EShape.ShapeO, row: 1);
        run.AddSolider(Footman, anchor: null, EShape.ShapeT);
        run.AddAtrb(new Atrb { Dodge = 4, MoveSpeed = 0.25f }, anchor: null, EShape.ShapeS, row: 2);
        run.AddSkill(ESkillID.SlowBullet, anchor: null, EShape.ShapeJ);
        return run;
    }
}

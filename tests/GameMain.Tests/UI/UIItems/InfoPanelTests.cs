/*
 * Checks the panels that describe a unit: the ones that appear while it is held, and the fixed
 * ones of a sandbox board. Most tests build a small board with Neighbours, hold a unit and read
 * the rows' texts through Panel. A soldier's rows are its six attributes, followed by one for each
 * neighbouring unit with the number of touching cells. The remaining tests cover the rounding of
 * bonuses and the layout rebuilder.
 */
using static Fourfold.Tests.EquipBoard;

namespace Fourfold.Tests;

public class InfoPanelTests
{
    /// <summary>
    /// Fixed texts keep the expected strings apart from the game's own. The 3 in the equipment's
    /// keys is the row that Neighbours gives the plate.
    /// </summary>
    private static readonly LaunchOptions Texts = WithTexts(
        ("SoliderName_0", "Guard"), ("AtrbName_HP", "Life"), ("EquipName_3", "Plate"), ("EquipDesc_3", "Hard"), ("SkillName_3", "Frost"), ("SkillDesc_3", "Cold"));

    [Fact]
    public void AHeldUnitIsDescribedUntilItIsLetGo()
    {
        var (run, solider, plate, frost) = Neighbours();
        using var game = Open(run, Texts);
        var info = Panel<EquipInfo>(game).info;
        var soliderInfo = Panel<SoliderInfo>(game);
        // The handlers keep a way to read the event's record later, not the unit itself, so that
        // Hold can look into the record once the event is over. If no event came, this is null and
        // the call in Hold fails.
        Func<Data_Unit?>? told = null;
        GameEntry.Event.Subscribe<RefreshSoliderUnitEventArgs>((_, e) => told = () => e.SoliderData);
        GameEntry.Event.Subscribe<RefreshAtrbUnitEventArgs>((_, e) => told = () => e.AtrbUnitData);
        GameEntry.Event.Subscribe<RefreshSkillUnitEventArgs>((_, e) => told = () => e.SkillUnitData);

        Hold(solider);
        Assert.Equal((true, false, "Guard"), (soliderInfo.root.IsLive, info.IsLive, soliderInfo.soliderName.Text));
        // Two touches of the plate give 100 + 2 x 10 HP, 10 + 2 x 1.25 crit and 3.5 - 2 x 0.25
        // seconds. The last two rows count touching cells, four of the skill and two of the plate.
        Assert.Equal(["120(+20)", "50(+0)", "12.5%(+2.5)", "0.0%(+0.0)", "2.0(+0.0)", "3.00s(-0.50s)", "+4", "+2"], soliderInfo.itemList.Select(row => row.value.Text));
        Assert.Equal(["Life", "Frost", "Plate"], soliderInfo.itemList.Where((_, index) => index is 0 or > 5).Select(row => row.key.Text));
        LetGo(new Vector2Int(10, 10));

        Hold(solider);
        // At (10, 10) the soldier touches nobody, so the two neighbour rows must be gone and the
        // six attributes remain.
        Assert.Equal(6, soliderInfo.root.Collect(new List<Item>()).Count(row => row.IsLive));
        LetGo(Middle);

        foreach (var (unit, name, description) in new[] { (plate, "Plate", "Hard"), (frost, "Frost", "Cold") })
        {
            Hold(unit);
            Assert.Equal((false, true, name, description), (soliderInfo.root.IsLive, info.IsLive, info.name.Text, info.desc.Text));
            LetGo(Middle);
        }

        void Hold(Data_Unit unit)
        {
            game.Hold(unit);
            Assert.True(game.CanClick("Rotate"));

            // Back in its pool, the record that told of the unit no longer holds it.
            Assert.Null(told!());
            told = null;
        }

        void LetGo(Vector2Int cell)
        {
            game.Release(game.PointerOver(cell));
            Assert.False(soliderInfo.root.IsLive || info.IsLive || game.CanClick("Rotate"));
        }
    }

    /// <summary>
    /// The sign follows the rounded number: -0.006 seconds still reads -0.01, while -1e-8 reads
    /// 0.00 with no minus. The value passed in already includes the bonus and is printed as it is,
    /// so 1 with -0.006 gives 1.00s and not 0.99s.
    /// </summary>
    [Theory]
    [InlineData(EAtrb.GenerateInternal, -1e-8f, "1.00s(0.00s)")]
    [InlineData(EAtrb.GenerateInternal, -0.006f, "1.00s(-0.01s)")]
    [InlineData(EAtrb.HP, -0.4f, "1(+0)")]
    [InlineData(EAtrb.Crit, -0.04f, "1.0%(+0.0)")]
    [InlineData(EAtrb.MoveSpeed, -0.04f, "1.0(+0.0)")]
    public void ABonusThatRoundsToNothingReadsAsNone(EAtrb atrb, float bonus, string text) => Assert.Equal(text, UnitTexts.ValueWithBonus(atrb, 1, bonus));

    [Fact]
    public void NoPanelIsLeftByAVeryShortPressOrByClosingWithAUnitInHand()
    {
        var (run, solider, plate, _) = Neighbours();
        using var game = Open(run);
        var tap = new PointerEvent(Finger, EntityOf(plate).Node.Position.XY());
        // Down and up are both reported before the next frame, so the press is over by the time
        // the game handles it. The short frames that follow would reveal a panel that comes late.
        App.Input.ReportDown(tap);
        App.Input.ReportUp(tap);
        game.Step(30, frameTime: 0.001f);
        Assert.False(Panel<EquipInfo>(game).info.IsLive);

        game.Hold(solider);
        // The mouse still holds the soldier while a finger closes the form and opens it again.
        game.Touch("CloseEquip");
        game.Touch("Equip");
        Assert.False(Panel<SoliderInfo>(game).root.IsLive || game.CanClick("Rotate"));
    }

    [Fact]
    public void TheFullestSoldierPanelStaysReadableAndOnTheScreen()
    {
        // No board gives more rows than a different unit on each of the fourteen cells that can touch a soldier.
        var run = new PreparedRun();
        var solider = run.AddSolider(Footman, Middle, EShape.ShapeI);
        var skills = Enum.GetValues<ESkillID>().Select(skill => run.AddSkill(skill, anchor: null).UnitID).ToList();
        // Attribute units fill up what the skills leave of the fourteen, and with the six
        // attributes that makes the 20 rows expected below.
        var equips = Enumerable.Range(0, 14 - skills.Count).Select(row => run.AddAtrb(new Atrb(), anchor: null, row: row).UnitID).ToList();
        using var game = Open(run);
        (game.Run.Own(solider).SkillUnitIDs, game.Run.Own(solider).AtrbUnitIDs) = (skills, equips);
        game.Hold(solider);

        var panel = Panel<SoliderInfo>(game);
        Assert.Equal(20, panel.itemList.Count);
        var frame = OnScreen((Box)panel.root);
        // The board's first column is centred at 675 with cells 70 wide, so it begins at 640,
        // where the panel has to end.
        Assert.True(IsInside(frame, new Rect(0, 0, 640, Screen.Height)), $"{frame} leaves the screen or covers the board.");
        // The size to judge is the one on the screen: the font size after fitting, times the row's
        // scale.
        Assert.All(panel.itemList, row => Assert.True(IsInside(OnScreen(row.Box), frame) && row.value.Fitted.FontSize * row.Node.LocalScale.Y >= 18));

        static Rect OnScreen(Box box) => new(Vector2.Transform(box.Rect.Min, box.ToWorld), box.Size * box.LocalScale);

        static bool IsInside(Rect inner, Rect outer) => outer.Contains(inner.Min) && outer.Contains(inner.Min + inner.Size);
    }

    [Fact]
    public void TheFixedPanelsShowASoldierOfTheFieldAndMakeWayForAHeldUnit()
    {
        var (run, solider, plate, _) = Neighbours();
        // Above the limit on purpose: the panel has to show 70.0%.
        solider.BaseAtrb.Dodge = 90;
        using var game = Open(run, Sandbox("EquipForm").And(Texts));
        var panel = Panel<EquipFormInfo>(game);
        var (atrbs, neighbours) = (panel.soliderAtrbInfo, panel.soliderSkillInfo);
        var pattern = BattleSoliderManager.Instance.BattleSoliderMap[solider.UnitID];
        // Switched on first, so that finding them off once the plate is held means something.
        atrbs.Node.Active = neighbours.Node.Active = true;

        atrbs.SetInfo(pattern);
        Assert.Equal(
            ["120(+20)", "50(+0)", "12.5%(+2.5%)", "70.0%(+0.0%)", "2.0(+0.0)", "3.00s(-0.50s)"],
            new[] { atrbs.hp, atrbs.damage, atrbs.crit, atrbs.dodge, atrbs.moveSpeed, atrbs.generateRaito }.Select(row => row.value.Text));

        neighbours.SetInfo(pattern.SkillUnitIDs, pattern.AtrbUnitIDs);
        Assert.Equal(["Frost+4", "Plate+2"], Rows());
        // Null lists count as empty and must clear the rows of the soldier shown before.
        neighbours.SetInfo(null, null);
        Assert.Empty(Rows());

        game.Hold(plate);
        Assert.Equal((false, false, true, "Plate"), (atrbs.IsLive, neighbours.IsLive, panel.info.IsLive, panel.info.name.Text));
        game.Release(Vector2.Zero);
        Assert.False(panel.info.IsLive);

        IEnumerable<string> Rows() => neighbours.skillItems.Where(row => row.IsLive).Select(row => row.key.Text + row.value.Text);
    }

    [Fact]
    public void ALayoutRebuilderSwitchesItsTargetOffForOneFrame()
    {
        using var game = TestGame.Launch();
        var target = App.Stage.Root.Add(new Node("Target") { Active = false });
        App.Stage.Root.Add(new Node("Rebuilder")).Attach(new LayoutRebuilder { go = target });
        // Looked at before each step: attaching has already switched the target on, the first
        // frame switches it off, the second on again, and there it stays.
        foreach (bool isShown in new[] { true, false, true, true })
        {
            Assert.Equal(isShown, target.Active);
            game.Step();
        }
    }

    /// <summary>
    /// Single fails the test unless the form holds exactly one such component.
    /// </summary>
    private static T Panel<T>(TestGame game)
        where T : Component => game.Form<BoardScreen>().Node.Collect(new List<T>()).Single();

    /// <summary>A soldier touched by two cells of an attribute unit and four of a skill unit.</summary>
    private static (PreparedRun Run, Data_SoliderUnit Solider, Data_Unit Plate, Data_Unit Frost) Neighbours()
    {
        var run = new PreparedRun();
        return (
            run,
            run.AddSolider(new Atrb { HP = 100, Attack = 50, Crit = 10, MoveSpeed = 2, GenerateInternal = 3.5f }, Middle),
            run.AddAtrb(new Atrb { HP = 10, Crit = 1.25f, GenerateInternal = -0.25f }, new Vector2Int(4, 3), row: 3),
            run.AddSkill(ESkillID.SlowBullet, new Vector2Int(7, 5)));
    }
}

using static Fourfold.Engine.Align;

namespace Fourfold.Content;

/// <summary>The equip screen: panels and stand-by area on the left, the board in the middle, buttons on the right.</summary>
public static class EquipLayout
{
    /// <summary>The x of the middle of the board.</summary>
    public const float BoardCenter = 1130;

    // The strip right of the board gives a finger the room to carry a unit to the last column.
    private const float StripCenter = 1775;

    public static Node Build()
    {
        var page = Pieces.Page("EquipForm");
        var (standby, board, cell, firstCell) = Board(page, showsCoordinates: false);
        Guide(page);
        Legend(page);

        var rotate = RotateButton(page);
        InfoLayouts.Equip(page, rotate.Node);
        InfoLayouts.Solider(page, rotate.Node);

        var rewardPanel = RewardLayout.Build(page, out var seeBoard);
        var rewards = StripButton(page, "Rewards", Palette.Gold, "UI_Rewards", "IconGift", 980);
        var close = CloseButton(page);
        var form = page.Attach(new EquipForm
        {
            standbyPos = standby,
            equipPos = board,
            grid = cell,
            gridStartPos = firstCell,
            rewardPanel = rewardPanel,
            upgradeCountText = BattleLayout.Badge(rewards.Node),
        });
        rotate.Clicked += form.ClickRotate;
        rewards.Clicked += form.ShowPanel;
        seeBoard.Clicked += () => form.ShowPanel(false);
        close.Clicked += form.Close;
        return page;
    }

    /// <summary>The ground of the screen, the stand-by area, and the board with the template of its cells.</summary>
    public static (Box Standby, Box Board, Grid Cell, Node FirstCell) Board(Box page, bool showsCoordinates)
    {
        float side = Constant.Area.MaxArea.X * BoardScreen.CellSize;
        page.Cover();
        page.Picture("Well").At(BottomLeft, BoardCenter, 540).Sized(side + 24, side + 24);
        page.Text("UI_BoardHint", 22, Palette.Muted).Shadowed().At(BottomLeft, 825, 19).Sized(1600, 32).Lift = 1;
        var tray = page.Picture("Card", Palette.Raised).At(BottomLeft, 316, 265).Sized(580, 454).Box;
        tray.Text("UI_Standby", 28, Palette.Muted.Faded(0.7f)).At(Top, 0, -38).Sized(520, 40);

        // Units that lie near the rim of the stand-by area reach over the board, and must not slip under its cells.
        var board = page.Group("Board").At(BottomLeft, BoardCenter, 540).Sized(side, side);
        var standby = page.Group("Standby").At(BottomLeft, 320, 265).Sized(580, 430);
        var firstCell = board.Add(new Box("FirstCell")).At(TopLeft, BoardScreen.CellSize / 2, -BoardScreen.CellSize / 2);
        return (standby, board, Node.Template(board, () => Cell(showsCoordinates)), firstCell);
    }

    public static Button RotateButton(Box page) => StripButton(page, "Rotate", Palette.Raised, "UI_Rotate", "IconRotate", 540);

    public static Button CloseButton(Box page) => StripButton(page, "CloseEquip", Palette.Hero, "UI_Done", "IconClose", 100, UISound.Back);

    public static Button StripButton(Box page, string name, Color color, string key, string icon, float y, UISound sound = UISound.Click) =>
        page.Button(name, color, key, icon, sound).At(BottomLeft, StripCenter, y).Sized(250, 104);

    private static Grid Cell(bool showsCoordinates)
    {
        var cell = new Box("Cell").Sized(UnitTemplate.Cell, UnitTemplate.Cell);
        var block = cell.Attach(new Image { Sprite = Art.Board("Cell") });
        var coordinate = cell.Text(24, Palette.Muted).Filling(8);
        coordinate.Node.Active = showsCoordinates;
        return cell.Attach(new Grid
        {
            blockImage = block,
            text = coordinate,
            AroundGO = Mark("MarkAround", lift: 0),
            PlaceGO = Mark("MarkFits", lift: 0),

            // These two say something about cells that units lie on, so they are drawn over the units.
            CanPlaceGO = Mark("MarkBonus", lift: 1),
            UnPlaceGO = Mark("MarkBlocked", lift: 1),
        });

        Node Mark(string picture, int lift)
        {
            var mark = cell.Picture(Art.Board(picture)).Filling().Hidden();
            mark.Lift = lift;
            return mark.Node;
        }
    }

    /// <summary>What the three kinds of unit do. It makes way for the info panels while a unit is held.</summary>
    private static void Guide(Box page)
    {
        var guide = page.Picture("Panel").At(BottomLeft, 316, 772).Sized(580, 540).Box;
        var look = guide.Attach(new CanvasGroup());
        guide.Attach(new Follow(() => look.Alpha = EquipFormManager.Instance.CurUnitEntity is null ? 1 : 0));
        guide.Text("UI_GuideTitle", 38).At(Top, 0, -58).Sized(500, 56);
        Kind("UI_GuideSolider", Palette.Solider, EShape.ShapeO, 0);
        Kind("UI_GuideAtrb", Palette.Atrb, EShape.ShapeT, 1);
        Kind("UI_GuideSkill", Palette.Skill, EShape.ShapeS, 2);

        void Kind(string key, Color color, EShape shape, int index)
        {
            float y = -165 - index * 136;
            guide.Picture(Art.Shape(shape), color).At(TopLeft, 92, y).Node.LocalScale = new Vector2(0.46f);
            guide.Text(key, 26, align: Left).Wrapping().At(TopLeft, 355, y).Sized(380, 126);
        }
    }

    private static void Legend(Box page)
    {
        string[] marks = ["MarkFits", "MarkBlocked", "MarkAround", "MarkBonus"];
        foreach (var (index, mark) in marks.Index())
        {
            var row = page.Group(mark).At(BottomLeft, StripCenter, 860 - index * 66).Sized(240, 60);
            row.Picture(Art.Board(mark)).At(Left, 26).Sized(48, 48);
            row.Text("UI_" + mark, 22, Palette.Muted, Left).Wrapping().At(Left, 152).Sized(176, 60);
        }
    }
}

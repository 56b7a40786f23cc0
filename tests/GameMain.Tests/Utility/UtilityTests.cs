/*
 * Checks small helpers for cells, numbers, delays, node trees, points and addresses. Most are
 * plain calls with known results. The delay and the tree walk run in a bare app, and only the
 * point conversions need a whole game with its camera and screens.
 */
namespace Fourfold.Tests;

public class UtilityTests
{
    [Theory]
    [InlineData(13, 13, 0)]
    [InlineData(14, 0, 1)]
    [InlineData(195, 13, 13)]
    [InlineData(-1, -1, 0)]
    public void CellsAreNumberedRowByRowAsStoredRunsExpect(int index, int x, int y)
    {
        // A row has 14 cells, so the index is x + 14 * y: 195 is 13 + 14 * 13. The -1 must survive
        // both ways as (-1, 0).
        Assert.Equal(new Vector2Int(x, y), GameUtility.GridPosIdxToCoord(index));
        Assert.Equal(index, GameUtility.GridCoordToPosIdx(new Vector2Int(x, y)));
    }

    [Fact]
    public void TruncationGoesTowardsZeroAndAnglesAreInDegrees()
    {
        Assert.Equal([2, -2, 0], Array.ConvertAll([2.7f, -2.7f, -0.5f], GameUtility.ForceFloorToInt));
        // The zero vector has no direction and gives 0. Rounding absorbs the float error of the
        // conversion to degrees.
        Assert.Equal([0, 90, 180, -90], Array.ConvertAll([Vector2.Zero, Vector2.UnitY, new(-1, 0), new(0, -1)], way => MathF.Round(GameUtility.GetAngle(way))));
    }

    [Fact]
    public void ADelayedCallComesOnceAndNotEarly()
    {
        using var app = new BareApp();
        int calls = 0;
        GameUtility.DelayExcute(0.25f, () => calls++);

        // Two frames make 0.2 s, short of the 0.25 s delay. Five more pass it by far, which would
        // show a repeated call.
        app.Step(2, frameTime: 0.1f);
        Assert.Equal(0, calls);
        app.Step(5, frameTime: 0.1f);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void AWalkSkipsAnInactiveChildButNotItsChildren()
    {
        using var app = new BareApp();
        var root = Add(app.Scene, "Root");
        var inactive = Add(root, "A");
        Add(inactive, "A1");
        Add(root, "B");
        Add(root, "Refused");
        inactive.Active = false;

        Assert.Equal(["A1", "B"], GameUtility.GetAllChildren<CanvasGroup>(root, group => group.Node.Name != "Refused").Select(group => group.Node.Name));
        // A null filter accepts nothing rather than everything.
        Assert.Empty(GameUtility.GetAllChildren<CanvasGroup>(root, null));

        static Node Add(Node parent, string name) => parent.Add(new Node(name)).Attach(new CanvasGroup()).Node;
    }

    [Fact]
    public void HomingArrivesHoweverLongTheSteps()
    {
        var heart = new Node("Heart");
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => GameUtility.HomeIn(heart, new Vector3(2.5f, 0, 0), distance: 1)).ToList());
    }

    [Fact]
    public void PointsConvertBetweenTheWorldTheScreenAndTheInterface()
    {
        using var game = TestGame.Continue(new PreparedRun());
        // Two units right of the camera and one below it are 200 and -100 in the interface, so a
        // world unit is 100 there. From the screen's centre at (960, 540) that leads to (1160,
        // 440).
        var world = (App.Stage.Camera!.Node.Position.XY() + new Vector2(2, -1)).WithZ();
        var screen = new Vector2(1160, 440);
        var play = (Box)game.Find("Play")!;

        Assert.Equal(screen, PositionConvert.WorldPointToScreenPoint(world));
        Assert.Equal(world, PositionConvert.ScreenPointToWorldPoint(screen));
        Assert.Equal(new Vector2(200, -100), PositionConvert.WorldPointToUILocalPoint(world));
        Assert.Equal(screen, PositionConvert.UIPointToScreenPoint(PositionConvert.ScreenPointToUIPoint(play, screen)));
        Assert.True(PositionConvert.IsLocalPointInTargetRect(play, play.Children[0]));
        Assert.False(PositionConvert.IsLocalPointInTargetRect(play, game.Find("Equip")!));
    }

    [Fact]
    public void TextIsEscapedForAnAddressAndBack()
    {
        Assert.Equal("a%20%26%E5%9B%9B~", WebUtility.EscapeString("a &四~"));
        // A plus sign stays a plus sign when unescaped; only %20 becomes a space.
        Assert.Equal("a+ 四", WebUtility.UnescapeString("a+%20%E5%9B%9B"));
    }
}

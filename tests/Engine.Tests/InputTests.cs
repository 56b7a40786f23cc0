/*
 * Checks how reported pointer and key events become messages to components and state that can be
 * polled. Reports only queue up; a step of the game delivers them, so each test reports, steps,
 * and then compares the log that its listeners share. Boxes a and b, 100 wide around x = 100 and x
 * = 300, leave a gap between them.
 */
namespace Fourfold.Tests;

public class InputTests : EngineTest
{
    private static readonly PointerEvent OnA = new(PointerEvent.Mouse, new(100, 100));
    private static readonly PointerEvent OnB = new(PointerEvent.Mouse, new(300, 100));

    private readonly Box a;

    public InputTests()
    {
        // The step lays the boxes out before any test points at them.
        a = AddTarget("a", 100);
        AddTarget("b", 300);
        Game.Step();
    }

    /// <summary>
    /// Looked up at each use, because every test has an application of its own.
    /// </summary>
    private static Input Input => App.Input;

    [Fact]
    public void TheReleaseGoesToWhoeverGotThePress()
    {
        Input.ReportDown(OnA);
        Game.Step();
        AssertLog("a.enter a.down");

        // The point at 200 is in the gap, yet a gets the drag, as it holds the press. Released
        // over b, the press ends without a click.
        Input.ReportMove(OnB with { Position = new(200, 100) });
        Input.ReportUp(OnB);
        Game.Step(2);
        AssertLog("a.drag a.exit b.enter a.up");
    }

    [Fact]
    public void TapsShorterThanAFrameEachClickAndAreEachSeenAsATouch()
    {
        foreach (var tap in (PointerEvent[])[OnA, OnB])
        {
            Input.ReportDown(tap);
            Input.ReportUp(tap);
        }

        var touchCounts = new List<int>();
        for (int frame = 0; frame < 4; frame++)
        {
            Game.Step();
            touchCounts.Add(Input.Touches.Count);
        }

        // A press and its release take a frame each, although all four reports were waiting before
        // the first: A down, A up, B down, B up.
        Assert.Equal([1, 0, 1, 0], touchCounts);
        AssertLog("a.enter a.down a.up a.click a.exit b.enter b.down b.up b.click");
    }

    [Fact]
    public void AKeyTapShorterThanAFrameLastsOneFrame()
    {
        Input.ReportKey(Key.R, true);
        Input.ReportKey(Key.R, false);

        Game.Step();
        // The release is held back for the frame that sees the press; otherwise code that polls
        // once a frame would miss the tap.
        Assert.True(Input.WentDown(Key.R) && Input.IsHeld(Key.R));

        Game.Step();
        Assert.False(Input.WentDown(Key.R) || Input.IsHeld(Key.R));
    }

    [Fact]
    public void LosingFocusLetsGoOfEverythingWithoutClicking()
    {
        Input.ReportKey(Key.W, true);
        Input.ReportDown(OnA);
        Game.Step();

        Input.ReportFocusLost();
        Input.ReportUp(OnA);
        Game.Step(2);

        // The loss of focus itself lifts the press, without a click. The release reported after it
        // finds no press and adds nothing.
        AssertLog("a.enter a.down a.up");
        Assert.False(Input.IsHeld(Key.W));
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void FingersAreIndependent()
    {
        Input.ReportDown(OnA with { Id = 1 });
        Input.ReportDown(OnB with { Id = 2 });
        Input.ReportUp(OnA with { Id = 1 });
        Game.Step(2);

        AssertLog("a.enter a.down b.enter b.down a.up a.exit a.click");
        Assert.Equal(2, Assert.Single(Input.Touches).Id);
    }

    [Fact]
    public void ASecondFingerDoesNotReleaseAnotherFingersPress()
    {
        var pad = AddBox(Page, 500, 100);
        pad.Attach(new Image { CatchesPointer = true });
        pad.Attach(new PressRelay(e => Log.Add($"pressed.{e.Id}"), () => Log.Add("released")));
        // Both fingers land on the pad, which spans 450 to 550. The first one owns the press, so
        // the second is neither announced nor able to end it.
        var (first, second) = (new PointerEvent(1, new(480, 100)), new PointerEvent(2, new(520, 100)));

        Input.ReportDown(first);
        Input.ReportDown(second);
        Input.ReportUp(second);
        Game.Step(2);
        AssertLog("pressed.1");

        Input.ReportUp(first);
        Game.Step();
        AssertLog("released");
    }

    [Fact]
    public void TheTopmostGraphicThatCatchesThePointerIsHit()
    {
        var cover = AddTarget("cover", 100);
        // Of two boxes in one place, the later sibling is on top.
        Assert.Same(cover, HitOnA());

        // A canvas with a sorting order of its own lifts a above its later sibling.
        var lifted = a.Attach(new Canvas { OverrideSorting = true, SortingOrder = 1 });
        Assert.Same(a, HitOnA());

        lifted.Enabled = false;
        // The group overrules the image's own wish to catch the pointer, so the hit falls through
        // to a.
        cover.Attach(new CanvasGroup { CatchesPointer = false });
        Assert.Same(a, HitOnA());

        Node? HitOnA()
        {
            // A frame has to pass first, so that the hit test sees the change just made.
            Game.Step();
            return Game.Loop.Interface.HitTest(OnA.Position);
        }
    }

    private Box AddTarget(string name, float x)
    {
        var box = AddBox(Page, x, 100);
        // Without a graphic that catches the pointer the box could not be hit, and the listener
        // would hear nothing.
        box.Attach(new Image { CatchesPointer = true });
        box.Attach(new Listener(name, Log));
        return box;
    }

    private sealed class Listener(string name, List<string> log) : Component, IHoverHandler, IPressHandler
    {
        public void OnPointerEnter(PointerEvent e) => log.Add($"{name}.enter");

        public void OnPointerExit(PointerEvent e) => log.Add($"{name}.exit");

        public void OnPointerDown(PointerEvent e) => log.Add($"{name}.down");

        public void OnDrag(PointerEvent e) => log.Add($"{name}.drag");

        public void OnPointerUp(PointerEvent e) => log.Add($"{name}.up");

        public void OnClick() => log.Add($"{name}.click");
    }
}

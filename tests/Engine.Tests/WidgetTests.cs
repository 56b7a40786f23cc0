namespace Fourfold.Tests;

/// <summary>
/// Drives toggles, sliders, dropdowns and stack layouts through a page, as a player would. Tests
/// build boxes with AddBox or AddFace, report pointer events in page coordinates, and run frames
/// before asserting, because input and layout take effect in Game.Step.
/// </summary>
public class WidgetTests : EngineTest
{
    [Fact]
    public void AToggleFlipsOnlyForAPrimaryClickWhileInteractable()
    {
        var mark = new Node("Mark");
        var toggle = AddFace(Page, 100, 100).Attach(new Toggle(mark));
        toggle.Changed += isOn => Log.Add($"{isOn}");

        Click(100, 100);
        Click(100, 100, PointerButton.Secondary);
        toggle.Interactable = false;
        Click(100, 100);

        AssertLog("True");
        Assert.True(mark.Active);
    }

    [Fact]
    public void ASliderFollowsADragBeyondItsEnds()
    {
        var fill = new Image();
        var slider = AddFace(Page, 100, 100).Attach(new Slider(fill));

        // The face is 100 wide around x = 100, so it starts at 50 and a press at 75 gives (75 -
        // 50) / 100 = 0.25. No release follows, so the later move to 900 is a drag and is held at
        // 1.
        App.Input.ReportDown(new(PointerEvent.Mouse, new(75, 100)));
        Game.Step();
        Assert.Equal((0.25f, 0.25f), (slider.Value, fill.FillAmount));

        App.Input.ReportMove(new(PointerEvent.Mouse, new(900, 900)));
        Game.Step();
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void ADropdownUnfoldsAndTakesTheClickedRow()
    {
        var caption = new Label();
        var popup = AddBox(Page, 50, 50);
        // The row's height on the page comes from the popup's child count, 100 for the first and
        // 200 for the second, so a click at (300, 200) aims at "two".
        var dropdown = AddFace(Page, 100, 100).Attach(new Dropdown(caption, popup, _ => AddFace(popup, 300, 100 * (popup.Children.Count + 1)).Attach(new Button())));
        dropdown.SetOptions(["one", "two"]);

        // The popup is still folded, so this click must choose nothing.
        Click(300, 200);
        Assert.Equal("one", caption.Text);

        Click(100, 100);
        Click(300, 200);
        Assert.Equal((1, "two", false), (dropdown.Value, caption.Text, popup.Active));
    }

    [Fact]
    public void AFittedStackGrowsWithItsRowsAndSkipsHiddenOnes()
    {
        var stack = AddBox(Page, 500, 500, 120, 0);
        stack.Attach(new SizeFitter { Vertical = FitMode.PreferredSize });
        stack.Attach(new StackLayout { Padding = new(10), Spacing = 5 });
        var label = AddBox(stack, 0, 0).Attach(new Label { Text = "一二三", FontSize = 20, Wraps = true });
        AddBox(stack, 0, 0).Active = false;
        var last = AddBox(stack, 0, 0, height: 40);
        Game.Step();
        // Padding 10 on both sides leaves 100 of the 120 for text: three characters of size 20 fit
        // on one line of 26, six need two. The hidden box adds neither height nor a second spacing
        // of 5.
        AssertNear(new(120, 10 + 26 + 5 + 40 + 10), stack.Size);

        label.Text = "一二三四五六";
        Game.Step();
        AssertNear(new(120, 10 + 52 + 5 + 40 + 10), stack.Size);
        AssertNear(new(0, -67), last.AnchoredPosition);
    }

    [Fact]
    public void AStackWithTooLittleRoomShrinksItsRows()
    {
        var stack = AddBox(Page, 500, 500).Attach(new StackLayout()).Box;
        AddBox(stack, 0, 0);
        var last = AddBox(stack, 0, 0);

        Game.Step(2);

        // The stack spans 450 to 550 and its two rows want 100 each, so both shrink to 50 and the
        // lower one ends at 450. Unshrunk, it would reach down to 350.
        AssertNear(new(450, 450), Vector2.Transform(last.Rect.Min, last.ToWorld));
    }

    private static Box AddFace(Node parent, float x, float y) => AddBox(parent, x, y).Attach(new Image { CatchesPointer = true }).Box;

    /// <summary>
    /// Press and release are both reported before a frame runs, so a click shorter than a frame
    /// must still count.
    /// </summary>
    private void Click(float x, float y, PointerButton button = PointerButton.Primary)
    {
        var pointer = new PointerEvent(PointerEvent.Mouse, new(x, y), button);
        App.Input.ReportDown(pointer);
        App.Input.ReportUp(pointer);
        Game.Step(2);
    }
}

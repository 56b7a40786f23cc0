/*
 * Checks where nodes and boxes end up when they, their ancestors or their parents' sizes change.
 * The tests read a place, change something above it and read it again, so a stale place would
 * show.
 */
namespace Fourfold.Tests;

public class PlaceTests : EngineTest
{
    [Fact]
    public void ANodeFollowsItsAncestorsAndKeepsItsPlaceWhenMoved()
    {
        var parent = Game.Scene.Add(new Node("Parent") { Position = new(10, 0, 1), Rotation = 90, LocalScale = new(2) });
        var child = parent.Add(new Node("Middle")).Add(new Node("Child") { LocalPosition = new(1, 0, 2) });
        // The local (1, 0) is doubled to (2, 0), turned by 90 degrees to (0, 2), then moved by
        // (10, 0). Depth is only added: 1 + 2 = 3.
        AssertNear(new(10, 2), child.Position.XY());
        Assert.Equal((3, 90), (child.Position.Z, child.Rotation));

        parent.Position = Vector3.Zero;
        AssertNear(new(0, 2), child.Position.XY());

        child.Position = new Vector3(-4, 0, 0);
        // The same steps backwards: (-4, 0) turned back is (0, 4), and halved (0, 2).
        AssertNear(new(0, 2), child.LocalPosition.XY());

        child.MoveInto(Game.Scene);
        AssertNear(new(-4, 0), child.LocalPosition.XY());
        Assert.Throws<InvalidOperationException>(() => parent.Children[0].Add(parent));
    }

    [Fact]
    public void EachChildFollowsItsOwnParentAfterSiblingsHaveMovedLeftOrGone()
    {
        var (first, second) = (Game.Scene.Add(new Node("First")), Game.Scene.Add(new Node("Second")));
        Node[] children = [.. Enumerable.Range(0, 5).Select(_ => first.Add(new Node("Child")))];
        // Reading every place here, and again below, settles it, so that the later moves have
        // something to outdate.
        Assert.All(children, child => Assert.Equal(0, child.Position.X));

        children[1].LocalPosition = Vector3.UnitX;
        Assert.Equal(1, children[1].Position.X);
        second.Add(children[2]);
        children[3].Destroy();
        Assert.All(children, child => Assert.Equal(0, child.Position.Y));

        // The new parent first: a move of the old one would wake the child in any case.
        second.Position = new(20, 0, 0);
        Assert.Equal(20, children[2].Position.X);
        first.Position = new(10, 0, 0);
        Assert.Equal([10, 11, 20, 0, 10], children.Select(child => child.Position.X));
    }

    [Fact]
    public void AnchoredBoxesFollowTheirParentsSize()
    {
        var panel = AddBox(Page, 500, 500, 400, 200);
        var inner = panel.Add(new Box("Inner").Stretch(10));
        var corner = inner.Add(new Box("Corner") { SizeDelta = new(40), AnchoredPosition = new(-5, -5) });
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Align.TopRight;
        // The panel ends at (700, 600) and the inner box 10 before that; the offset of -5 leads to
        // (685, 585).
        AssertNear(new(685, 585), corner.Position.XY());

        panel.Size = new Vector2(600, 400);

        Assert.Equal(new Vector2(580, 380), inner.Size);
        AssertNear(new(785, 685), corner.Position.XY());
        // With its pivot at the top right, the corner box covers 745 to 785 across and 645 to 685
        // up.
        Assert.True(corner.Contains(new(750, 650)));
        Assert.False(corner.Contains(new(790, 650)));
    }

    [Fact]
    public void ABoxScaledToNothingContainsNothing()
    {
        var box = AddBox(Page, 500, 500);
        // A scale of zero cannot be undone to bring the point into the box's own measure, so the
        // answer must not rest on that division.
        box.LocalScale = Vector2.Zero;

        Assert.False(box.Contains(new(1500, 100)));
    }
}

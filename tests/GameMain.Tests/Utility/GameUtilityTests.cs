/*
 * Checks the walk over a node tree and the stepwise homing of a node, on bare nodes without a
 * running app.
 */
namespace Fourfold.Tests;

public class GameUtilityTests
{
    [Fact]
    public void AWalkVisitsParentsFirstAndCollectsByEachNodesOwnSwitch()
    {
        var root = new Node("Root");
        var off = root.Add(new Node("Off") { Active = false });
        Node[] nodes = [off, off.Add(new Node("Below")), root.Add(new Node("Refused")), root.Add(new Node("Last"))];
        Array.ForEach(nodes, node => node.Attach(new CanvasGroup()));

        List<Node> visited = [];
        GameUtility.TraverseAllChildren(root, visited.Add);
        Assert.Equal(nodes, visited);
        // Off is left out for its own switch and Refused by the filter, but Below counts although
        // its parent is off.
        Assert.Equal(["Below", "Last"], GameUtility.GetAllChildren<CanvasGroup>(root, group => group.Node.Name != "Refused").Select(group => group.Node.Name));
        Assert.Empty(GameUtility.GetAllChildren<CanvasGroup>(root, null));
    }

    [Fact]
    public void HomingArrivesHoweverLongTheSteps()
    {
        var node = new Node("Heart");
        var target = new Vector3(2.5f, 0, 0);
        // The way of 2.5 takes steps of 1, 1 and 0.5; the fourth call has nowhere to go and
        // returns false.
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => GameUtility.HomeIn(node, target, distance: 1)).ToList());
    }
}

/*
 * Checks which life messages components get, and in what order, when nodes are loaded, hidden,
 * changed during a frame or destroyed. Probes write each message to the shared log, and some act
 * on one, to change the scene in the middle of its delivery. Waking, enabling and disabling happen
 * at once; starting and frames wait for a step.
 */
namespace Fourfold.Tests;

public class MessageTests : EngineTest
{
    [Fact]
    public void AComponentHearsItsWholeLifeInOrder()
    {
        var scene = new Node("Level");
        var probe = scene.Add(new Node("Child")).Attach(new Probe("a", Log));
        AssertLog("");

        App.Stage.Load("Level", scene);
        Game.Step(2);
        AssertLog("a.wake a.enable a.start a.frame a.frame");

        scene.Active = false;
        Game.Step();
        scene.Active = true;
        Game.Step();
        // Coming back into view brings neither a second wake nor a second start.
        AssertLog("a.disable a.enable a.frame");

        App.Stage.Unload("Level");
        Game.Step();
        AssertLog("a.disable a.destroy");
        Assert.True(probe.Node.IsDestroyed);
        Assert.Throws<InvalidOperationException>(() => new Node("Parent").Add(probe.Node));
        Assert.Throws<InvalidOperationException>(() => App.Stage.Unload("Level"));
    }

    [Fact]
    public void ChangesDuringAFrameSkipNobodyAndRepeatNobody()
    {
        var (a, b, c) = (Add("a"), Add("b"), Add("c"));
        Game.Step();
        Log.Clear();
        a.On = ("frame", Rearrange);

        Game.Step();
        // The destroyed b gets no frame, and a, though enabled anew, no second one. The new d
        // starts in this frame but has its first frame message in the next.
        AssertLog("a.frame b.disable b.destroy a.disable a.enable d.wake d.enable c.frame d.start");

        c.Enabled = false;
        Game.Step();
        AssertLog("c.disable a.frame d.frame");

        void Rearrange()
        {
            b.Node.Destroy();
            a.Enabled = false;
            a.Enabled = true;
            Add("d");
        }
    }

    [Fact]
    public void ANodeHiddenWhileWakingWakesNothingElse()
    {
        var parent = new Node("Parent");
        parent.Attach(new Probe("a", Log) { On = ("wake", () => parent.Active = false) });
        parent.Add(new Node("Child")).Attach(new Probe("b", Log));

        Game.Scene.Add(parent);
        Game.Step();
        AssertLog("a.wake");

        parent.Active = true;
        // The wake is not repeated; a goes on where it was cut short, and only then is it b's
        // turn.
        AssertLog("a.enable b.wake b.enable");
    }

    [Fact]
    public void DestroyingAParentFromAChildsMessageTellsEachOnce()
    {
        var parent = Add("a").Node;
        var child = parent.Add(new Node("Child"));
        child.Attach(new Probe("b", Log) { On = ("disable", parent.Destroy) });
        Log.Clear();

        child.Destroy();

        // The parent is destroyed inside the child's disable message, so its messages come between
        // the two of the child.
        AssertLog("b.disable a.disable a.destroy b.destroy");
    }

    private Probe Add(string name) => Game.Add(new Probe(name, Log));
}

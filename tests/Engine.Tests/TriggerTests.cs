/*
 * Checks what a 10 by 1 trigger reports as bodies overlap it, leave, return or are switched off
 * and on. The constructor stops automatic physics steps and pairs the Beam layer with Enemy, so a
 * test arranges nodes, calls App.Physics.Step and compares the log that the listener fills.
 */
namespace Fourfold.Tests;

public class TriggerTests : EngineTest
{
    private readonly Listener beam;

    public TriggerTests()
    {
        App.Physics.StepsItself = false;
        App.Physics.LetTouch("Beam", "Enemy");
        beam = Game.Add(new Listener(Log));
        beam.Node.Layer = App.Physics.Layer("Beam");
        beam.Node.Attach(new Collider { IsTrigger = true, Size = new(10, 1) });
    }

    /// <summary>
    /// 5.4 and 5.6 lie either side of 5.5, half the beam's length plus half a unit-wide body. At 45
    /// degrees (3, 1) is about 1.41 from the beam's axis, beyond the 0.5 + 0.71 at which they
    /// touch, though an upright box around the beam would cover it.
    /// </summary>
    [Theory]
    [InlineData(0, 5.4f, 0, true)]
    [InlineData(0, 5.6f, 0, false)]
    [InlineData(45, 3, 3, true)]
    [InlineData(45, 3, -3, false)]
    [InlineData(45, 3, 1, false)]
    [InlineData(90, 4, 0, false)]
    public void ATurnedTriggerNoticesOnlyWhatItCovers(float degrees, float x, float y, bool isHit)
    {
        beam.Node.Rotation = degrees;
        AddBody("hit").Position = new Vector3(x, y, 0);
        // Stays where the beam lies in each case, and must go unlogged because its layer is not
        // paired with Beam.
        AddBody("friend").Layer = App.Physics.Layer("Hero");

        App.Physics.Step();

        AssertLog(isHit ? "hit" : "");
    }

    [Fact]
    public void EachEntryCountsOnceAndComingBackFromAPoolIsAnEntry()
    {
        var body = AddBody("in");
        Game.Step();
        AssertLog("");

        StepTwiceExpectingOneEntry();

        body.Position = new Vector3(0, 9, 0);
        // This step ends the contact while the body is away; without it the return would not be a
        // new entry.
        App.Physics.Step();
        body.Position = Vector3.Zero;
        StepTwiceExpectingOneEntry();

        // No step runs between off and on, so switching either side must itself forget the
        // contact.
        foreach (var pooled in (Node[])[body, beam.Node])
        {
            pooled.Active = false;
            pooled.Active = true;
            StepTwiceExpectingOneEntry();
        }

        void StepTwiceExpectingOneEntry()
        {
            App.Physics.Step();
            App.Physics.Step();
            AssertLog("in");
        }
    }

    [Fact]
    public void ATriggerThatHidesItselfHitsNothingMore()
    {
        AddBody("first");
        AddBody("second");
        beam.HidesOnHit = true;

        App.Physics.Step();

        AssertLog("first");
    }

    private Node AddBody(string name) => Game.Scene.Add(new Node(name) { Layer = App.Physics.Layer("Enemy") }).Attach(new Collider()).Node;

    private sealed class Listener(List<string> log) : Component, ITriggerHandler
    {
        public bool HidesOnHit { get; set; }

        public void OnTriggerEnter(Collider other)
        {
            log.Add(other.Node.Name);
            Node.Active = !HidesOnHit;
        }
    }
}

using System.Runtime.InteropServices;

namespace Fourfold.Engine;

/// <summary>Tells triggers which colliders have entered them. Nothing here moves anything.</summary>
public sealed class Physics
{
    private readonly List<string> layers = ["Default", "UI"];
    private readonly HashSet<(int Trigger, int Body)> touchingLayers = [];
    private readonly List<Collider> triggers = [];
    private readonly List<Collider> bodies = [];
    private readonly List<(Collider Trigger, Collider Body)> entered = [];

    // Every trigger is tested against all of these, so they lie side by side in memory.
    private readonly List<TurnedBox> bodyShapes = [];
    private long lastStay;

    /// <summary>True to step once a frame; false leaves <see cref="Step"/> to a script.</summary>
    public bool StepsItself { get; set; } = true;

    /// <summary>The number of the named layer; a new name gets the next number.</summary>
    public int Layer(string name)
    {
        if (!layers.Contains(name))
        {
            layers.Add(name);
        }

        return layers.IndexOf(name);
    }

    /// <summary>Lets triggers on one layer notice bodies on another.</summary>
    public void LetTouch(string triggerLayer, string bodyLayer) => touchingLayers.Add((Layer(triggerLayer), Layer(bodyLayer)));

    /// <summary>Reports every contact that has begun since the last step.</summary>
    public void Step()
    {
        if (triggers.Count == 0)
        {
            return;
        }

        bodyShapes.Clear();
        foreach (var body in bodies)
        {
            bodyShapes.Add(body.Measure());
        }

        foreach (var trigger in triggers)
        {
            FindNewContacts(trigger);
        }

        // Handlers hide things, so they run only once the lists have been walked.
        foreach (var (trigger, body) in entered)
        {
            if (trigger.IsLive && body.IsLive)
            {
                trigger.Node.Get<ITriggerHandler>()?.OnTriggerEnter(body);
            }
        }

        entered.Clear();
    }

    /// <summary>Returns a number for this stay, so that a pooled collider that comes back is a new contact.</summary>
    internal long Add(Collider collider)
    {
        (collider.IsTrigger ? triggers : bodies).Add(collider);
        return ++lastStay;
    }

    internal void Remove(Collider collider) => (collider.IsTrigger ? triggers : bodies).Remove(collider);

    private void FindNewContacts(Collider trigger)
    {
        var shape = trigger.Measure();
        var shapes = CollectionsMarshal.AsSpan(bodyShapes);
        trigger.BeginContacts();
        for (int i = 0; i < shapes.Length; i++)
        {
            if (shape.Overlaps(shapes[i])
                && bodies[i] is var body
                && touchingLayers.Contains((trigger.Node.Layer, body.Node.Layer))
                && trigger.NoteContact(body))
            {
                entered.Add((trigger, body));
            }
        }
    }
}

namespace Fourfold.Engine;

/// <summary>A box that turns and scales with its node: a trigger, or a body that triggers notice.</summary>
public sealed class Collider : Component
{
    private List<long> contacts = [];
    private List<long> earlierContacts = [];
    private long stay;

    public Vector2 Size { get; init; } = Vector2.One;

    public bool IsTrigger { get; init; }

    internal TurnedBox Measure() => new(Node.ToWorld, Size);

    internal void BeginContacts()
    {
        (earlierContacts, contacts) = (contacts, earlierContacts);
        contacts.Clear();
    }

    /// <summary>True when the body was not inside at the step before.</summary>
    internal bool NoteContact(Collider body)
    {
        contacts.Add(body.stay);
        return !earlierContacts.Contains(body.stay);
    }

    protected override void OnEnable() => stay = App.Physics.Add(this);

    protected override void OnDisable()
    {
        App.Physics.Remove(this);
        contacts.Clear();
    }
}

/// <summary>A component that hears about the trigger on its node.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);
}

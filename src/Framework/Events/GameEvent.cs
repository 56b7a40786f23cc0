namespace Fourfold.Framework;

/// <summary>Something that happened. The record goes back to its pool once the handlers have run, so none may keep it.</summary>
public abstract class GameEvent : IRecord
{
    private static int lastId;

    /// <summary>The number that the event's class files its handlers under.</summary>
    public abstract int Id { get; }

    public virtual void Clear()
    {
    }

    internal abstract void DeliverTo(Delegate handler, object? sender);

    private protected static int NextId() => Interlocked.Increment(ref lastId);
}

/// <summary>Gives an event class an id of its own.</summary>
public abstract class GameEvent<TSelf> : GameEvent
    where TSelf : GameEvent<TSelf>, new()
{
    public static readonly int EventId = NextId();

    public sealed override int Id => EventId;

    internal sealed override void DeliverTo(Delegate handler, object? sender) => ((EventHandler<TSelf>)handler)(sender, (TSelf)this);
}

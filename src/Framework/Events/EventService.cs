using System.Collections.Concurrent;

namespace Fourfold.Framework;

/// <summary>Queues events and delivers them once a frame, in the order fired, to handlers in the order subscribed.</summary>
public sealed class EventService : Service
{
    private readonly ConcurrentQueue<(object? Sender, GameEvent Event)> queue = new();

    // Each array is replaced, never changed, so handlers may subscribe and unsubscribe during a delivery.
    private readonly Dictionary<int, Delegate[]> handlers = [];

    public int SubscriptionCount => handlers.Values.Sum(list => list.Length);

    public void Subscribe<T>(EventHandler<T> handler)
        where T : GameEvent<T>, new()
    {
        var current = HandlersOf(GameEvent<T>.EventId);
        if (current.Contains(handler))
        {
            throw new FrameworkException($"{handler.Method.Name} is already subscribed to {typeof(T).Name}.");
        }

        handlers[GameEvent<T>.EventId] = [.. current, handler];
    }

    /// <summary>Does nothing if the handler is not subscribed.</summary>
    public void Unsubscribe<T>(EventHandler<T> handler)
        where T : GameEvent<T>, new() =>
        handlers[GameEvent<T>.EventId] = Array.FindAll(HandlersOf(GameEvent<T>.EventId), other => !other.Equals(handler));

    /// <summary>Any thread may fire; handlers run on the main thread.</summary>
    public void Fire(object? sender, GameEvent e) => queue.Enqueue((sender, e));

    protected override void OnFrame()
    {
        while (queue.TryDequeue(out var next))
        {
            var subscribed = HandlersOf(next.Event.Id);
            foreach (var handler in subscribed)
            {
                var current = HandlersOf(next.Event.Id);
                if (current == subscribed || current.Contains(handler))
                {
                    next.Event.DeliverTo(handler, next.Sender);
                }
            }

            RecordPool.GiveBack(next.Event);
        }
    }

    private Delegate[] HandlersOf(int eventId) => handlers.GetValueOrDefault(eventId, []);
}

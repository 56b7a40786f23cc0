using System.Collections.Concurrent;

namespace Fourfold.Engine;

/// <summary>Brings awaiting code, and the results of background work, back into the frame.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Work, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    /// <summary>Runs the work early in the next frame. Any thread may call this.</summary>
    public void Post(Action work) => Post(static state => ((Action)state!)(), work);

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Post work to the main thread; waiting for it could stall the frame.");

    public override SynchronizationContext CreateCopy() => this;

    internal void RunPosted()
    {
        // Work posted by this work waits for the next frame, so a frame always ends.
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var item); left--)
        {
            item.Work(item.State);
        }
    }
}

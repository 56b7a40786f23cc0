namespace Fourfold.Tests;

/// <summary>
/// Checks that fired events are queued until the next frame and reach handlers in order, even when
/// handlers come and go during a delivery. Ping serves as the event, and handlers write what they
/// receive to the app's log.
/// </summary>
public class EventServiceTests
{
    [Fact]
    public void EventsWaitForTheFrameAndThenComeInOrder()
    {
        using var app = new ServiceApp();
        app.Log<Ping>(e => $"first {e.AssetName}");
        app.Log<Ping>(e => $"second {e.AssetName}");
        var early = Ping.Create("a", "data");
        app.Events.Fire(null, early);
        // Nobody subscribes to this type, so it must pass without an error and without holding up
        // the Ping behind it.
        app.Events.Fire(null, SceneLoadedEvent.Create("unheard", null));
        app.Events.Fire(null, Ping.Create("b", null));
        Assert.Empty(app.TakeLog());

        app.Step();

        Assert.Equal("first a, second a, first b, second b", app.TakeLog());
        // Events are cleared after delivery, so a handler must copy what it wants to keep.
        Assert.Null(early.UserData);
    }

    [Fact]
    public void AHandlerDroppedDuringADeliveryIsNotCalledAndOneAddedWaitsForTheNextEvent()
    {
        using var app = new ServiceApp();
        app.Events.Subscribe<Ping>(Swap);
        app.Events.Subscribe<Ping>(Old);
        Assert.Throws<FrameworkException>(() => app.Events.Subscribe<Ping>(Old));
        app.Events.Fire(null, Ping.Create("a", null));
        app.Events.Fire(null, Ping.Create("b", null));

        app.Step();

        // Swap runs first for "a" and removes Old before its turn. The handler it adds misses "a",
        // whose delivery has begun, and gets "b" although that was queued before it subscribed.
        Assert.Equal("new b", app.TakeLog());

        void Old(object? sender, Ping e) => app.Log("old");

        void Swap(object? sender, Ping e)
        {
            app.Events.Unsubscribe<Ping>(Swap);
            app.Events.Unsubscribe<Ping>(Old);
            app.Log<Ping>(next => $"new {next.AssetName}");
        }
    }

    private sealed class Ping : AssetEvent<Ping>;
}

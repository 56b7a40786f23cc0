namespace Quorvex.Await;

/// <summary>The framework's long operations as tasks.</summary>
public static partial class AwaitableExtensions
{
    public static void SubscribeEvent() => SubscribeWebEvents(Service.Get<EventService>());
}

namespace Fourfold.Framework;

/// <summary>A part of the framework. Services sit in the launch scene and live as long as the application.</summary>
public abstract class Service : Component
{
    /// <summary>For announcing results. Events are queued, so nobody hears of one inside the call that caused it.</summary>
    protected EventService Events => field ??= Get<EventService>();

    /// <summary>Looks a service up; callers keep the result.</summary>
    public static T Get<T>()
        where T : Service => App.Stage.Find<T>() ?? throw new FrameworkException($"The launch scene has no {typeof(T).Name}.");
}

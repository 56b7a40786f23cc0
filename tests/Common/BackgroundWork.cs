namespace Fourfold.Tests;

/// <summary>Waits for what other threads and sockets bring to the frame.</summary>
public static class BackgroundWork
{
    /// <summary>Only turns a hang into a failure; no passing test comes near it.</summary>
    public static readonly TimeSpan HangLimit = TimeSpan.FromSeconds(60);

    /// <summary>Runs frames that take no game time, so that how many it takes changes nothing.</summary>
    public static void WaitFor(this BareApp app, Func<bool> arrived) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    app.Step(frameTime: 0);
                    return arrived();
                },
                HangLimit),
            "It never arrived.");

    public static T WaitFor<T>(this BareApp app, Task<T> task)
    {
        app.WaitFor(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }
}

/*
 * Checks the clock, routines, tweens and awaited code, all of which move on only when the game is
 * stepped, by a chosen time where it matters.
 */
namespace Fourfold.Tests;

public class TimeTests : EngineTest
{
    [Theory]
    [InlineData(0.02f, 1, 0.02f)]
    [InlineData(5, 1, 0.1f)]
    [InlineData(5, 2, 0.2f)]
    [InlineData(-1, 1, 0)]
    public void AStallCountsForNoMoreThanTheCap(float elapsed, float speed, float delta)
    {
        App.Clock.Speed = speed;

        Game.Step(1, elapsed);

        // Elapsed time is first held between 0 and 0.1 and then multiplied by the speed: 5 seconds
        // at speed 2 count as 0.2.
        Assert.Equal(delta, App.Clock.Delta);
    }

    [Fact]
    public void ARoutineResumesAtTheEndOfEachFrameUntilItsOwnerIsDisabled()
    {
        var owner = Game.Add(new Probe("a", Log));
        Log.Clear();

        owner.StartRoutine(Count());
        Game.Step(2);
        // The routine runs to its first wait at once, before its owner has started, and later
        // resumes after the frame message.
        AssertLog("0 a.start a.frame 1 a.frame 2");

        owner.Enabled = false;
        owner.Enabled = true;
        Game.Step();
        // Disabling ends the routine for good: enabling the owner again does not bring a 3.
        AssertLog("a.disable a.enable a.frame");

        IEnumerable<Wait> Count()
        {
            for (int i = 0; i < 10; i++)
            {
                Log.Add($"{i}");
                yield return Wait.EndOfFrame;
            }
        }
    }

    [Fact]
    public void ATweenEasesLandsExactlyAndCanStartTheNext()
    {
        App.Tweens.Start(new Tween(0, 100, 0.19f)
        {
            Ease = t => t * t,
            Apply = value => Log.Add($"{value:F0}"),
            Completed = () => App.Tweens.Start(new Tween(0, 1, 0) { Completed = () => Log.Add("next") }),
        });

        // After 0.1 of 0.19 seconds the share is 0.526, squared 0.277, hence 28. The second step
        // overshoots and is held to exactly 100; the tween begun on completion waits for a later
        // step.
        Game.Step(2, 0.1f);
        AssertLog("28 100");

        Game.Step(2);
        AssertLog("next");
        Assert.Equal(0, App.Tweens.Count);
    }

    [Fact]
    public void KillingATargetStopsOnlyItsTweens()
    {
        foreach (string target in (string[])["killed", "spared"])
        {
            App.Tweens.Start(new Tween(0, 1, 0.15f) { Target = target, Completed = () => Log.Add(target) });
        }

        Game.Step(1, 0.1f);
        App.Tweens.Kill("killed");
        Game.Step(3, 0.1f);

        // The killed tween does not report completion either.
        AssertLog("spared");
    }

    [Fact]
    public void AwaitingCodeResumesInAFrameAndItsErrorsSurfaceThere()
    {
        // The test runner installs a context of its own after the application has been built.
        SynchronizationContext.SetSynchronizationContext(App.MainThread);
        var work = new TaskCompletionSource();
        // Runs up to the await, which captures the context set above. The worker's result
        // therefore only posts the rest, and the log is still empty after the join.
        Resume().Detach();
        var worker = new Thread(work.SetResult);
        worker.Start();
        worker.Join();
        AssertLog("");

        // The step runs the posted rest on this thread, and Detach lets the error come out of it.
        Assert.Throws<InvalidDataException>(() => Game.Step(3));
        AssertLog($"{Environment.CurrentManagedThreadId}");

        async Task Resume()
        {
            await work.Task;
            Log.Add($"{Environment.CurrentManagedThreadId}");
            throw new InvalidDataException();
        }
    }
}

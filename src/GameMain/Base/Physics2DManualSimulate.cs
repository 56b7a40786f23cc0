namespace GamePlayNS;

/// <summary>Steps the trigger physics every few frames only; lasers need no more.</summary>
public sealed class Physics2DManualSimulate : Component
{
    /// <summary>At least 1.</summary>
    public int simulateEveryFrames = 3;

    protected override void OnWake() => App.Physics.StepsItself = false;

    protected override void OnFrame()
    {
        if (App.Clock.FrameCount % simulateEveryFrames == 0)
        {
            App.Physics.Step();
        }
    }
}

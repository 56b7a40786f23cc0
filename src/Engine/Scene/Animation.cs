namespace Fourfold.Engine;

/// <summary>A movement that starts from its beginning whenever its node comes alive.</summary>
public abstract class Animation : Component
{
    private float time;

    /// <summary>How fast the animation runs just now; 0 holds it.</summary>
    protected virtual float Speed => 1;

    /// <summary>Poses the node as it is so many seconds in.</summary>
    protected abstract void Pose(float seconds);

    protected override void OnEnable() => Pose(time = 0);

    protected override void OnFrame() => Pose(time += App.Clock.Delta * Speed);
}

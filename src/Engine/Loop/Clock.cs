namespace Fourfold.Engine;

/// <summary>Frame time and frame count.</summary>
public sealed class Clock
{
    /// <summary>The longest a frame may count for, so that a stall doesn't teleport anything.</summary>
    public const float MaxDelta = 0.1f;

    /// <summary>The game seconds that this frame stands for.</summary>
    public float Delta { get; private set; }

    /// <summary>The same before <see cref="Speed"/> is applied.</summary>
    public float RealDelta { get; private set; }

    /// <summary>The seconds that the frames so far took, a stall as long as it lasted.</summary>
    public double WallTime { get; private set; }

    public float Speed { get; set; } = 1;

    public long FrameCount { get; private set; }

    internal void Advance(float elapsedSeconds)
    {
        RealDelta = Math.Clamp(elapsedSeconds, 0, MaxDelta);
        Delta = RealDelta * Speed;
        WallTime += Math.Max(elapsedSeconds, 0);
        FrameCount++;
    }
}

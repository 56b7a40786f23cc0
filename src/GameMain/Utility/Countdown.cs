namespace GamePlayNS;

/// <summary>Counts down to the moment something should vanish. One that starts at zero never ends.</summary>
public struct Countdown(float seconds)
{
    private float remaining = seconds;

    /// <summary>True once, on the frame in which the time runs out.</summary>
    public bool Tick(float elapsed) => remaining > 0 && (remaining -= elapsed) <= 0;
}

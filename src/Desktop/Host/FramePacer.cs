namespace Fourfold.Desktop;

/// <summary>Measures frames, and sleeps away what is left of one that came early.</summary>
internal sealed class FramePacer
{
    private const double TicksPerSecond = 1e9;

    private ulong frameEnd = SDL_GetTicksNS();
    private ulong due;

    /// <summary>Marks the end of a frame, once its picture is up, and returns the seconds since the last frame ended.</summary>
    public float EndFrame()
    {
        ulong previous = frameEnd;
        frameEnd = SDL_GetTicksNS();
        return (float)((frameEnd - previous) / TicksPerSecond);
    }

    public void Wait(float frameRate)
    {
        // Counting from the last deadline makes up for oversleeping; a frame that was late is not made up for.
        ulong now = SDL_GetTicksNS();
        due = Math.Max(due + (ulong)(TicksPerSecond / frameRate), now);
        if (due > now)
        {
            SDL_DelayNS(due - now);
        }
    }
}

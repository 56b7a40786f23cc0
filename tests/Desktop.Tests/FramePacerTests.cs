using System.Diagnostics;

namespace Fourfold.Tests;

public class FramePacerTests
{
    // The pacer's clock and the stopwatch's may drift apart by a fraction of a millisecond over the frame.
    private const double Drift = 0.001;

    [Fact]
    public void AFrameLastsAsLongByThePacerAsByAStopwatch()
    {
        var pacer = new FramePacer();
        var around = Stopwatch.StartNew();
        pacer.EndFrame();
        var within = Stopwatch.StartNew();
        Thread.Sleep(300);
        within.Stop();
        float frame = pacer.EndFrame();
        around.Stop();

        // A busy machine stretches all three alike, so only a pacer that counts too fast or too slow falls outside.
        Assert.InRange(frame, within.Elapsed.TotalSeconds - Drift, around.Elapsed.TotalSeconds + Drift);
    }
}

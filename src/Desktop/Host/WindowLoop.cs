namespace Fourfold.Desktop;

/// <summary>Runs an application's frames in a window, in real time, until it ends.</summary>
internal sealed class WindowLoop(GameLoop loop, GameWindow window, Speaker speaker)
{
    /// <summary>How many empty frames may rush by at the start; an application that stays empty is paced like any other.</summary>
    private const int MostBootFrames = 60;

    private const float UnseenFrameRate = 1 / Clock.MaxDelta;

    // Slightly above the display's rate, this limit is never felt while vsync works, and takes over where it doesn't.
    private const float RefreshHeadroom = 1.05f;

    private readonly FramePacer pacer = new();
    private bool isBooting = true;
    private float frameTime;

    public Ending Run()
    {
        while (App.Ending is null)
        {
            RunFrame();
        }

        return App.Ending;
    }

    private void RunFrame()
    {
        window.PumpEvents();
        loop.Update(frameTime);
        window.FullScreen = App.FullScreen;
        float? frameRate = window.IsUnseen ? UnseenFrameRate : Show() ? window.RefreshRate * RefreshHeadroom : null;

        // A frame is timed from one picture to the next, so that a wait or a stall after a picture is time that it was seen
        // for, and one before it is not: the double-click rule reads what the player could see from the frames' moments.
        frameTime = pacer.EndFrame();
        if (frameRate is { } rate)
        {
            speaker.Update();
            pacer.Wait(App.TargetFrameRate > 0 ? Math.Min(rate, App.TargetFrameRate) : rate);
        }
    }

    /// <summary>Draws the frame and puts it up. Returns false for an empty frame while booting, which rushes on to the next.</summary>
    private bool Show()
    {
        loop.DrawList.PixelScale = window.Letterbox.Scale;
        loop.Draw();
        if (isBooting && loop.DrawList.QuadCount == 0 && App.Clock.FrameCount < MostBootFrames)
        {
            return false;
        }

        window.Present(loop.DrawList);
        if (isBooting)
        {
            isBooting = false;
            FirstFrameSignal.Send();
        }

        return true;
    }
}

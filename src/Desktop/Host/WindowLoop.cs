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
        loop.Update(pacer.BeginFrame());
        window.FullScreen = App.FullScreen;
        if (window.IsUnseen)
        {
            FinishFrame(UnseenFrameRate);
            return;
        }

        loop.DrawList.PixelScale = window.Letterbox.Scale;
        loop.Draw();
        if (isBooting && loop.DrawList.QuadCount == 0 && App.Clock.FrameCount < MostBootFrames)
        {
            return;
        }

        window.Present(loop.DrawList);
        if (isBooting)
        {
            isBooting = false;
            FirstFrameSignal.Send();
        }

        FinishFrame(window.RefreshRate * RefreshHeadroom);
    }

    private void FinishFrame(float frameRate)
    {
        speaker.Update();
        pacer.Wait(App.TargetFrameRate > 0 ? Math.Min(frameRate, App.TargetFrameRate) : frameRate);
    }
}

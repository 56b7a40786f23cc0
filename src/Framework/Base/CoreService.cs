namespace Fourfold.Framework;

/// <summary>The speed of the game, and how the application is run.</summary>
public sealed class CoreService : Service
{
    private float speedBeforePause = 1;

    /// <summary>Assets are read straight from the project, with no package to set up first.</summary>
    public bool EditorResourceMode { get; init; }

    public bool IsGamePaused => App.Clock.Speed <= 0;

    public void PauseGame()
    {
        if (!IsGamePaused)
        {
            speedBeforePause = App.Clock.Speed;
            App.Clock.Speed = 0;
        }
    }

    public void ResumeGame()
    {
        if (IsGamePaused)
        {
            App.Clock.Speed = speedBeforePause;
        }
    }

    public void ResetGameSpeed() => App.Clock.Speed = 1;
}

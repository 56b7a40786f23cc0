using SDL;
using static SDL.SDL3;

namespace Fourfold.Tests;

public unsafe class WindowLoopTests
{
    /// <summary>Frames in a second while the new cards are up: a wait far longer than a double-click, and than any frame.</summary>
    private const int StalledFrameRate = 1;

    /// <summary>Frames that the second click surely takes, once it has been made, to take its reward.</summary>
    private const int FramesToSettle = 30;

    /// <summary>Frames after which a step that is still waiting never comes about.</summary>
    private const int MostFramesOfAStep = 600;

    // The wait comes after the picture that shows the new cards, in the frame that took the first click. A second click that
    // the window hears after that wait has come a second after the cards showed, and takes the second card. Timed from the
    // start of a frame, or from the end of its wait, the frames would count the wait before the cards were seen.
    [Fact]
    public void AWaitAfterThePictureIsTimeForWhichTheNewCardsWereSeen()
    {
        using var window = DummyWindow.Open();
        using var speaker = new Speaker(TextWriter.Null);
        using var game = TestGame.Continue(new PreparedRun().WithRewards(1, 2, 3));
        game.Click("Equip");
        game.RunFor(1);
        var card = window.Letterbox.ToPixel(TestGame.CenterOf(game.Find("Card0")!));
        var rewards = game.Run.BattleData.BattleHeroData.Rewards;
        int usualFrameRate = App.TargetFrameRate;
        int settled = 0;

        Script(
            () => Click(card),
            () => rewards.Count == 2 && SetFrameRate(StalledFrameRate),
            () => SetFrameRate(usualFrameRate),
            () => Click(card),
            () => ++settled == FramesToSettle,
            () => Quit());
        var ending = new WindowLoop(game.Loop, window, speaker).Run();

        Assert.Null(ending.Error);
        int left = game.StoredRun.BattleData.BattleHeroData.Rewards.Count;
        Assert.True(left == 1, $"After the second click, {left} rewards are left, not 1.");
    }

    /// <summary>
    /// Runs each step early in a frame of its own, once the frame's input has been handled. A step that returns false runs
    /// again in the next frame, for so long; then the game fails.
    /// </summary>
    private static void Script(params Func<bool>[] steps)
    {
        int next = 0, tries = 0;
        App.MainThread.Post(Step);

        void Step()
        {
            (next, tries) = steps[next]() ? (next + 1, 0) : (next, tries + 1);
            if (tries == MostFramesOfAStep)
            {
                App.Fail($"Step {next + 1} of the script never came about");
            }
            else if (next < steps.Length)
            {
                App.MainThread.Post(Step);
            }
        }
    }

    /// <summary>A press and a release, which the window hears at the start of the next frame.</summary>
    private static bool Click(Vector2 pixel)
    {
        foreach (bool isDown in new[] { true, false })
        {
            var e = new SDL_Event
            {
                button = new SDL_MouseButtonEvent
                {
                    type = isDown ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
                    button = (byte)SDLButton.SDL_BUTTON_LEFT,
                    down = isDown,
                    x = pixel.X,
                    y = pixel.Y,
                },
            };
            Assert.True(SDL_PushEvent(&e));
        }

        return true;
    }

    private static bool SetFrameRate(int frameRate)
    {
        App.TargetFrameRate = frameRate;
        return true;
    }

    private static bool Quit()
    {
        App.Quit();
        return true;
    }
}

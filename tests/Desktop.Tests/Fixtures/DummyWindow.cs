using SDL;
using static SDL.SDL3;

namespace Fourfold.Tests;

/// <summary>The game's window on SDL's dummy display, in this process: it draws in software, and what it draws can be read back.</summary>
public static class DummyWindow
{
    public static GameWindow Open()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        return new GameWindow(AppContext.BaseDirectory, vsync: false);
    }
}

// What the game's start is compared with: it opens a window as large as the game's, presents once, and says so.
using Fourfold.Desktop;
using SDL;
using static SDL.SDL3;

unsafe
{
    SDL_Rect room;
    SDL_Window* window;
    SDL_Renderer* renderer;
    bool isShown = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
        && SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
        && SDL_CreateWindowAndRenderer("Bare"u8, (int)(room.w * GameWindow.ShareOfDisplay), (int)(room.h * GameWindow.ShareOfDisplay), 0, &window, &renderer)
        && SDL_RenderClear(renderer)
        && SDL_RenderPresent(renderer);
    Console.WriteLine(isShown ? FirstFrameSignal.Line : SDL_GetError());
}

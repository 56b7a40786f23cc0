using SDL;
using static SDL.SDL3;

namespace Fourfold.Tests;

public unsafe class RendererTests
{
    [Fact]
    public void ThePictureComesBackAfterTheDriverHasLostItsTextures()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        using var window = new GameWindow(AppContext.BaseDirectory, vsync: false);
        using var game = TestGame.Launch();
        var list = game.Loop.DrawList;
        list.PixelScale = window.Letterbox.Scale;
        byte[] before = NextPicture();

        foreach (var batch in list.Batches)
        {
            fixed (Color32* blank = new Color32[batch.Texture.Width * batch.Texture.Height])
            {
                SDL_UpdateTexture(window.Renderer.TextureOf(batch).Handle, null, (nint)blank, batch.Texture.Width * sizeof(Color32));
            }
        }

        Assert.False(before.SequenceEqual(NextPicture()));

        var reset = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET };
        SDL_PushEvent(&reset);
        Assert.True(before.SequenceEqual(NextPicture()));

        byte[] NextPicture()
        {
            for (int frame = 0; frame < 2; frame++)
            {
                window.PumpEvents();
                game.Step();
                window.Present(list);
            }

            var picture = SDL_RenderReadPixels(SDL_GetRendererFromTexture(window.Renderer.TextureOf(list.Batches[0]).Handle), null);
            byte[] pixels = new ReadOnlySpan<byte>((void*)picture->pixels, picture->pitch * picture->h).ToArray();
            SDL_DestroySurface(picture);
            return pixels;
        }
    }
}

/*
 * Draws through a real SDL renderer in a dummy window and judges the result by the pixels read
 * back. A test steps a game or a bare app to fill its draw list, presents that list, and then
 * overwrites textures directly through SDL, which the renderer is not told of. What the next
 * picture shows tells whether the renderer uploads again after a device reset, and whether it
 * blends. The helpers find the SDL renderer through the first batch's texture, so a list must have
 * a batch and have been presented before they are used.
 */
using SDL;
using static SDL.SDL3;

namespace Fourfold.Tests;

public unsafe class RendererTests
{
    /// <summary>Wider than any picture that shares a texture, so that it has one to itself.</summary>
    private const int LargeWidth = 1600;

    private static readonly Color32 Ground = new(0, 0, 255, 255);

    [Fact]
    public void ThePictureComesBackAfterTheDriverHasLostItsTextures()
    {
        using var window = DummyWindow.Open();
        using var game = TestGame.Launch();
        var list = game.Loop.DrawList;
        list.PixelScale = window.Letterbox.Scale;
        byte[] before = NextPicture();

        // Each texture in use is made wholly clear, which stands for the driver's loss of its
        // contents.
        foreach (var batch in list.Batches)
        {
            Fill(window.Renderer.TextureOf(batch), default);
        }

        // Proves that the damage shows and that an ordinary frame does not mend it; without this
        // the last assertion could pass with no reset handled.
        Assert.False(before.SequenceEqual(NextPicture()));

        // The event is only queued here. The next call of NextPicture pumps it before it presents.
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

            // The caller owns the surface that SDL returns, so its bytes are copied before it is
            // destroyed. Pitch times height takes in whole rows, with any padding.
            var picture = SDL_RenderReadPixels(RendererOf(window, list), null);
            byte[] pixels = new ReadOnlySpan<byte>((void*)picture->pixels, picture->pitch * picture->h).ToArray();
            SDL_DestroySurface(picture);
            return pixels;
        }
    }

    // The ground is opaque, and covers the black of the cleared window. Once it is uploaded, its texture is made wholly clear
    // behind the renderer's back, as no opaque picture's is, so that only a ground drawn without blending still shows.
    [Theory]
    [InlineData("the opaque ground", 0, 0, 0, 0x0000FF)]
    [InlineData("a translucent picture", 16, 128, 1, 0x80007F)]
    [InlineData("an opaque picture faded by its colour", LargeWidth, 255, 0.5f, 0x80007F)]
    public void AnOpaquePictureCoversAndATranslucentOrFadedOneIsBlendedWithWhatLiesBeneath(
        string what, int width, byte alpha, float opacity, int expected)
    {
        using var window = DummyWindow.Open();
        using var app = new BareApp();
        var page = app.Scene.Add(Canvas.FullScreen("Page").Box);
        page.Add(new Box("Ground").Stretch()).Attach(new Image { Sprite = Plain(app, LargeWidth, Ground) });
        // Red at alpha 128 over blue gives 128 red and 255 - 128 = 127 blue, which is 0x80007F. An
        // opaque red faded to 0.5 comes to the same within rounding. Width 0 adds no second
        // picture.
        if (width > 0)
        {
            page.Add(new Box("Over") { SizeDelta = new(200, 200) })
                .Attach(new Image { Sprite = Plain(app, width, new Color32(255, 0, 0, alpha)), Color = Color.White.Faded(opacity) });
        }

        var list = app.Loop.DrawList;
        list.PixelScale = window.Letterbox.Scale;
        app.Step();
        window.Present(list);
        // The first batch is the ground, whose width gives it a texture of its own, so this leaves
        // the picture above it untouched. The list is presented again without a step, to draw the
        // same batches from the altered texture.
        Fill(window.Renderer.TextureOf(list.Batches[0]), Ground with { A = 0 });
        window.Present(list);

        var seen = ColorAt(RendererOf(window, list), window.Letterbox.ToPixel(Screen.Center));
        Assert.True(IsNear(seen, Color.Hex(expected)), $"Over the ground, {what} shows as {seen}, not {Color.Hex(expected)}.");
    }

    private static SDL_Renderer* RendererOf(GameWindow window, DrawList list) =>
        SDL_GetRendererFromTexture(window.Renderer.TextureOf(list.Batches[0]).Handle);

    /// <summary>A picture of one colour, eight pixels high.</summary>
    private static Sprite Plain(BareApp app, int width, Color32 color)
    {
        // The name holds the width and the colour, so that two different pictures of one test do
        // not overwrite each other.
        string path = app.Folder.PathOf($"{width}-{color.R}-{color.G}-{color.B}-{color.A}.png");
        var surface = SDL_CreateSurface(width, 8, SDL_PIXELFORMAT_RGBA32);
        SDL_FillSurfaceRect(surface, null, SDL_MapSurfaceRGBA(surface, color.R, color.G, color.B, color.A));
        Assert.True(SDL_SavePNG(surface, path));
        SDL_DestroySurface(surface);
        return new Sprite(Picture.Open(path));
    }

    /// <summary>Puts one colour all over a texture, behind its renderer's back.</summary>
    private static void Fill(DeviceTexture texture, Color32 color)
    {
        float width, height;
        SDL_GetTextureSize(texture.Handle, &width, &height);
        var pixels = Enumerable.Repeat(color, (int)width * (int)height).ToArray();
        // The array is pinned while SDL reads it. The rows have no padding, so the pitch is the
        // width times the four bytes of a colour.
        fixed (Color32* first = pixels)
        {
            Assert.True(SDL_UpdateTexture(texture.Handle, null, (nint)first, (int)width * sizeof(Color32)));
        }
    }

    private static Color ColorAt(SDL_Renderer* renderer, Vector2 pixel)
    {
        // Only one pixel is read back, so it is at 0, 0 of the returned surface. Its alpha is
        // dropped.
        var area = new SDL_Rect { x = (int)pixel.X, y = (int)pixel.Y, w = 1, h = 1 };
        var surface = SDL_RenderReadPixels(renderer, &area);
        byte r, g, b, a;
        Assert.True(SDL_ReadSurfacePixel(surface, 0, 0, &r, &g, &b, &a));
        SDL_DestroySurface(surface);
        return new Color(r / 255f, g / 255f, b / 255f);
    }

    // About two steps of a channel, for rounding.
    private static bool IsNear(Color seen, Color expected) =>
        Vector3.Distance(new(seen.R, seen.G, seen.B), new(expected.R, expected.G, expected.B)) < 0.015f;
}

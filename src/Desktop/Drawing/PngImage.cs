namespace Fourfold.Desktop;

/// <summary>A decoded PNG file, four bytes to the pixel with straight alpha.</summary>
internal sealed unsafe class PngImage : IDisposable
{
    /// <summary>Red, green, blue and alpha in memory order, as in <see cref="Color32"/>.</summary>
    public static readonly SDL_PixelFormat Format = SDL_PIXELFORMAT_RGBA32;

    public PngImage(string path)
    {
        Surface = SDL_LoadPNG(path);
        if (Surface is not null && Surface->format != Format)
        {
            var decoded = Surface;
            Surface = SDL_ConvertSurface(decoded, Format);
            SDL_DestroySurface(decoded);
        }

        HostException.ThrowUnless(Surface is not null, $"read the picture '{path}'");
    }

    public SDL_Surface* Surface { get; }

    public ReadOnlySpan<Color32> Row(int y) => new((byte*)Surface->pixels + y * Surface->pitch, Surface->w);

    public void Dispose() => SDL_DestroySurface(Surface);
}

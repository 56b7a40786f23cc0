namespace Fourfold.Desktop;

/// <summary>The renderer's copy of a <see cref="Texture"/>. Only patches are ever sampled, so the rest is never written.</summary>
internal sealed unsafe class DeviceTexture
{
    private readonly Texture source;

    public DeviceTexture(SDL_Renderer* renderer, Texture source)
    {
        this.source = source;
        Handle = SDL_CreateTexture(renderer, PngImage.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, source.Width, source.Height);
        HostException.ThrowUnless(Handle is not null, "create a texture");
    }

    /// <summary>The renderer frees it.</summary>
    public SDL_Texture* Handle { get; }

    /// <summary>True while nothing translucent has been put in, as with a backdrop.</summary>
    public bool IsOpaque { get; private set; } = true;

    public void UploadPending(PatchDecoder decoder)
    {
        while (source.Pending.TryDequeue(out var patch))
        {
            using var pixels = decoder.Decode(patch);
            IsOpaque &= pixels.IsOpaque;
            var area = new SDL_Rect { x = patch.X - Patch.Gutter, y = patch.Y - Patch.Gutter, w = pixels.Width, h = pixels.Height };
            fixed (Color32* first = pixels.Pixels)
            {
                HostException.ThrowUnless(SDL_UpdateTexture(Handle, &area, (nint)first, pixels.Width * sizeof(Color32)), "fill a texture");
            }
        }
    }
}

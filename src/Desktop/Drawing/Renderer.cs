namespace Fourfold.Desktop;

/// <summary>Puts draw lists on a window, with one call to SDL for each batch.</summary>
internal sealed unsafe class Renderer : IDisposable
{
    private readonly SDL_Renderer* renderer;
    private readonly PatchDecoder decoder;
    private readonly Dictionary<Texture, DeviceTexture> textures = [];
    private int[] indices = [];
    private bool areTexturesLost;

    public Renderer(SDL_Window* window, PatchDecoder decoder, bool vsync)
    {
        this.decoder = decoder;
        renderer = SDL_CreateRenderer(window, (byte*)null);
        HostException.ThrowUnless(renderer is not null, "draw in its window");

        // A driver may refuse, or agree and not wait; the frame loop keeps a sane pace either way.
        SDL_SetRenderVSync(renderer, vsync ? 1 : 0);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, byte.MaxValue);
    }

    private static ReadOnlySpan<int> QuadCorners => [0, 1, 2, 0, 2, 3];

    /// <summary>The vertex numbers of two triangles for each quad.</summary>
    public static int[] QuadIndices(int quadCount)
    {
        var indices = new int[quadCount * QuadCorners.Length];
        for (int i = 0; i < indices.Length; i++)
        {
            indices[i] = i / QuadCorners.Length * 4 + QuadCorners[i % QuadCorners.Length];
        }

        return indices;
    }

    /// <summary>The driver has been reset, and what the textures held is gone.</summary>
    public void NoteDeviceReset() => areTexturesLost = true;

    public void Present(DrawList list, Letterbox letterbox)
    {
        if (areTexturesLost)
        {
            // This list counts on the old contents. Drawing the next one fills new textures.
            DropTextures();
            list.Atlas.Reset();
            return;
        }

        // Every upload comes first: one between two batches would make SDL send off what it has queued.
        foreach (var batch in list.Batches)
        {
            TextureOf(batch).UploadPending(decoder);
        }

        var viewport = new SDL_Rect { x = letterbox.X, y = letterbox.Y, w = letterbox.Width, h = letterbox.Height };
        SDL_SetRenderViewport(renderer, &viewport);
        SDL_RenderClear(renderer);
        MakeRoom(list.QuadCount);
        foreach (var batch in list.Batches)
        {
            Draw(TextureOf(batch), list.VerticesOf(batch));
        }

        // A frame can be lost while the display changes; the next one takes its place.
        SDL_RenderPresent(renderer);
    }

    public DeviceTexture TextureOf(Batch batch)
    {
        if (!textures.TryGetValue(batch.Texture, out var texture))
        {
            textures[batch.Texture] = texture = new DeviceTexture(renderer, batch.Texture);
        }

        return texture;
    }

    public void Dispose() => SDL_DestroyRenderer(renderer);

    private static bool IsFaded(ReadOnlySpan<Vertex> vertices)
    {
        foreach (var vertex in vertices)
        {
            if (vertex.Color.A < 1)
            {
                return true;
            }
        }

        return false;
    }

    private void DropTextures()
    {
        foreach (var texture in textures.Values)
        {
            SDL_DestroyTexture(texture.Handle);
        }

        textures.Clear();
        areTexturesLost = false;
    }

    private void Draw(DeviceTexture texture, ReadOnlySpan<Vertex> vertices)
    {
        bool needsBlending = !texture.IsOpaque || IsFaded(vertices);
        SDL_SetTextureBlendMode(texture.Handle, needsBlending ? SDL_BlendMode.SDL_BLENDMODE_BLEND : SDL_BlendMode.SDL_BLENDMODE_NONE);
        fixed (Vertex* firstVertex = vertices)
        fixed (int* firstIndex = indices)
        {
            int indexCount = vertices.Length / 4 * QuadCorners.Length;
            bool isDrawn = SDL_RenderGeometry(renderer, texture.Handle, (SDL_Vertex*)firstVertex, vertices.Length, firstIndex, indexCount);
            HostException.ThrowUnless(isDrawn, "draw a frame");
        }
    }

    private void MakeRoom(int quadCount)
    {
        if (indices.Length < quadCount * QuadCorners.Length)
        {
            indices = QuadIndices((int)BitOperations.RoundUpToPowerOf2((uint)quadCount));
        }
    }
}

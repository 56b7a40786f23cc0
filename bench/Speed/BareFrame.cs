using SDL;
using static SDL.SDL3;

namespace Fourfold.Bench.Speed;

/// <summary>
/// The least that SDL needs to show a frame's quads. It borrows the game's filled textures, and runs none of the game's code.
/// </summary>
internal sealed unsafe class BareFrame
{
    private readonly List<(nint Texture, Vertex[] Vertices, int[] Indices)> batches = [];
    private readonly SDL_Renderer* renderer;

    /// <summary>Works everything out beforehand, from a list that <paramref name="owner"/> has just presented.</summary>
    public BareFrame(DrawList list, Renderer owner)
    {
        foreach (var batch in list.Batches)
        {
            var texture = owner.TextureOf(batch).Handle;
            renderer = SDL_GetRendererFromTexture(texture);
            batches.Add(((nint)texture, list.VerticesOf(batch).ToArray(), Renderer.QuadIndices(batch.QuadCount)));
        }
    }

    public void Run()
    {
        SDL_PumpEvents();
        SDL_RenderClear(renderer);
        foreach (var (texture, vertices, indices) in batches)
        {
            fixed (Vertex* firstVertex = vertices)
            fixed (int* firstIndex = indices)
            {
                bool isDrawn = SDL_RenderGeometry(renderer, (SDL_Texture*)texture, (SDL_Vertex*)firstVertex, vertices.Length, firstIndex, indices.Length);
                HostException.ThrowUnless(isDrawn, "draw a bare frame");
            }
        }

        SDL_RenderPresent(renderer);
    }
}

namespace Fourfold.Desktop;

/// <summary>
/// Supplies the pixels of patches. Decoding a backdrop would stall several frames, so those can be begun early on other threads.
/// </summary>
internal sealed class PatchDecoder
{
    private readonly Dictionary<string, Task<PatchPixels>> begun = [];

    /// <summary>Begins on every picture in a folder. One that is missing or damaged is reported when the game asks for it.</summary>
    public void BeginFolder(string folder)
    {
        foreach (string path in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.png") : [])
        {
            begun[Path.GetFullPath(path)] = Task.Run(() => PatchPixels.Of(Picture.Open(path)));
        }
    }

    public PatchPixels Decode(Patch patch) => patch switch
    {
        GlyphPatch { Glyph: var glyph, ShadowOffset: var shadowOffset } => PatchPixels.Of(glyph, shadowOffset),
        PicturePatch { Picture: var picture } =>
            begun.Remove(Path.GetFullPath(picture.Path), out var task) ? task.GetAwaiter().GetResult() : PatchPixels.Of(picture),
        _ => throw new ArgumentOutOfRangeException(nameof(patch)),
    };
}

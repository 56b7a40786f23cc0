using System.Diagnostics.CodeAnalysis;

namespace Fourfold.Framework;

/// <summary>Where the assets come from.</summary>
public enum ResourceMode
{
    /// <summary>They ship with the game.</summary>
    Package,
    Updatable,
    UpdatableWhilePlaying,
}

/// <summary>The contents of an asset that is neither a picture nor a template.</summary>
public sealed record FileAsset(string Name, byte[] Bytes);

/// <summary>Finds assets by name: templates and scenes among the registered builders, the rest among the files.</summary>
public sealed class ResourceService(IReadOnlyDictionary<string, Func<Node>> builders) : Service
{
    private readonly List<(int Priority, Action Load)> pending = [];

    public ResourceMode Mode { get; init; }

    /// <summary>With the variant "zh-cn", a file "Logo.zh-cn.png" is used in place of "Logo.png" where it exists.</summary>
    public string? Variant { get; set; }

    private FileService Files => field ??= Get<FileService>();

    /// <summary>Reports, in a later frame, that the packaged assets are ready. They are plain files, so nothing needs unpacking.</summary>
    public void InitResources(Action completed) => App.MainThread.Post(completed);

    public string PathOf(string assetName) => Files.AssetPath(VariantOf(assetName));

    /// <exception cref="FrameworkException">The file cannot be read.</exception>
    public byte[] ReadBytes(string assetName) => Guard(assetName, () => File.ReadAllBytes(PathOf(assetName)));

    /// <exception cref="FrameworkException">The file cannot be read.</exception>
    public string ReadText(string assetName) => Guard(assetName, () => File.ReadAllText(PathOf(assetName)));

    /// <summary>Builds a new node from a template or scene. It is not alive until it is hung in a scene.</summary>
    public bool TryBuild(string assetName, [NotNullWhen(true)] out Node? node, out string errorMessage)
    {
        (node, errorMessage) = (null, "");
        try
        {
            node = Build(assetName);
        }
        catch (FrameworkException error)
        {
            errorMessage = error.Message;
        }

        return node is not null;
    }

    /// <summary>
    /// Loads a <see cref="Node"/>, a <see cref="Picture"/> or a <see cref="FileAsset"/>, by the kind of name,
    /// and calls back with it, or with an error message, in a later frame.
    /// </summary>
    public void LoadAsset(string assetName, Action<object> loaded, Action<string> failed, int priority = 0) =>
        Enqueue(priority, () =>
        {
            object asset;
            try
            {
                asset = Load(assetName);
            }
            catch (FrameworkException error)
            {
                failed(error.Message);
                return;
            }

            loaded(asset);
        });

    /// <summary>Runs a load in the service's next frame; higher priorities go first.</summary>
    public void Enqueue(int priority, Action load) => pending.Add((priority, load));

    protected override void OnFrame()
    {
        if (pending.Count > 0)
        {
            var due = pending.OrderByDescending(request => request.Priority).ToList();
            pending.Clear();
            due.ForEach(request => request.Load());
        }
    }

    private static T Guard<T>(string assetName, Func<T> load)
    {
        try
        {
            return load();
        }
        catch (Exception error) when (FileService.IsFileError(error))
        {
            throw new FrameworkException($"The asset '{assetName}' cannot be loaded: {error.Message}", error);
        }
    }

    private Node Build(string assetName) =>
        Guard(assetName, builders.GetValueOrDefault(assetName) ?? throw new FrameworkException($"The asset '{assetName}' does not exist."));

    private object Load(string assetName) => Path.GetExtension(assetName) switch
    {
        ".template" or ".scene" => Build(assetName),
        ".png" => Guard(assetName, () => App.Pictures.Get(VariantOf(assetName))),
        _ => new FileAsset(assetName, ReadBytes(assetName)),
    };

    private string VariantOf(string assetName)
    {
        string variantName = Path.ChangeExtension(assetName, Variant + Path.GetExtension(assetName));
        return Variant is not null && File.Exists(Files.AssetPath(variantName)) ? variantName : assetName;
    }
}

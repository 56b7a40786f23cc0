namespace Fourfold.Framework;

/// <summary>Loads and unloads scenes beside the launch scene.</summary>
public sealed class SceneService : Service
{
    private readonly List<string> loaded = [];

    public IReadOnlyList<string> LoadedScenes => loaded;

    /// <summary>The outcome comes as a <see cref="SceneLoadedEvent"/> or a <see cref="SceneFailedEvent"/>.</summary>
    public void Load(string assetName, int priority = 0, object? userData = null)
    {
        var resources = Get<ResourceService>();
        resources.Enqueue(priority, () =>
        {
            if (loaded.Contains(assetName))
            {
                Events.Fire(this, SceneFailedEvent.Create(assetName, userData, $"The scene '{assetName}' is already loaded."));
            }
            else if (resources.TryBuild(assetName, out var scene, out string error))
            {
                loaded.Add(assetName);
                App.Stage.Load(assetName, scene);
                Events.Fire(this, SceneLoadedEvent.Create(assetName, userData));
            }
            else
            {
                Events.Fire(this, SceneFailedEvent.Create(assetName, userData, error));
            }
        });
    }

    public void Unload(string assetName)
    {
        App.Stage.Unload(assetName);
        loaded.Remove(assetName);
    }
}

/// <summary>A scene is loaded and alive.</summary>
public sealed class SceneLoadedEvent : AssetEvent<SceneLoadedEvent>;

/// <summary>A scene could not be loaded.</summary>
public sealed class SceneFailedEvent : AssetEvent<SceneFailedEvent>;

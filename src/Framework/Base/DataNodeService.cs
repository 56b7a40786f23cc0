namespace Fourfold.Framework;

/// <summary>Values that any part of the game can leave for another under a path. They are not saved.</summary>
public sealed class DataNodeService : Service
{
    private readonly Dictionary<string, object> values = [];

    public void Set(string path, object value) => values[path] = value;

    public T? Find<T>(string path) => values.GetValueOrDefault(path) is T value ? value : default;
}

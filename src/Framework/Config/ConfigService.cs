using System.Globalization;

namespace Fourfold.Framework;

/// <summary>Named values that ship with the game, read from lines of a name, a tab and a value.</summary>
public sealed class ConfigService : ReadingService
{
    private readonly Dictionary<string, string> values = [];

    /// <summary>Adds an asset's values, and then fires one of the configuration events.</summary>
    public void Load(string assetName, object? userData = null) =>
        Read<ConfigLoadedEvent, ConfigFailedEvent>(
            assetName, priority: 0, userData, () => TextForm.ReadPairs(Resources.ReadText(assetName), values.TryAdd));

    /// <exception cref="FrameworkException">There is no such value.</exception>
    public string GetString(string name) =>
        values.GetValueOrDefault(name) ?? throw new FrameworkException($"The configuration has no '{name}'.");

    /// <exception cref="FrameworkException">There is no such value, or it is not a whole number.</exception>
    public int GetInt(string name) =>
        int.TryParse(GetString(name), CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new FrameworkException($"The configuration's '{name}' is not a whole number.");
}

using System.Text;
using System.Text.Json;

namespace Fourfold.Framework;

/// <summary>The values that outlive the process, by key. A value of the wrong type counts as absent.</summary>
public sealed class SettingService(IJsonAdapter json) : Service
{
    public const string FileName = "settings.json";

    // Unreadable data still to be set aside. Until that has worked, the file holds the only copy and is not replaced.
    private readonly Queue<Action> rescues = [];

    private FileService Files => field ??= Get<FileService>();

    private string FilePath => Files.DataPath(FileName);

    private OrderedDictionary<string, JsonElement> Values => field ??= Load();

    /// <summary>Whether anything, of whatever type, is stored under the key.</summary>
    public bool Has(string key) => Values.ContainsKey(key);

    public bool GetBool(string key, bool fallback = false) =>
        Find(key) is { ValueKind: JsonValueKind.True or JsonValueKind.False } value ? value.GetBoolean() : fallback;

    public int GetInt(string key, int fallback = 0) =>
        Find(key) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out int number) ? number : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        Find(key) is { ValueKind: JsonValueKind.Number } value && value.TryGetSingle(out float number) && float.IsFinite(number) ? number : fallback;

    public string GetString(string key, string fallback = "") =>
        Find(key) is { ValueKind: JsonValueKind.String } value ? value.GetString()! : fallback;

    /// <summary>The stored object, or null if there is none or it had to be <see cref="Discard">discarded</see> as unreadable.</summary>
    /// <param name="key">Where the object is stored.</param>
    /// <param name="check">Throws a <see cref="FormatException"/> for an object that reads well but cannot be used.</param>
    public T? GetObject<T>(string key, Action<T>? check = null)
        where T : class
    {
        if (!Values.TryGetValue(key, out var stored))
        {
            return null;
        }

        try
        {
            var value = json.ToObject<T>(
                stored.ValueKind == JsonValueKind.String ? stored.GetString()! : throw new FormatException("It is not a string."));
            check?.Invoke(value);
            return value;
        }
        catch (FormatException error)
        {
            Discard(key, error.Message);
            return null;
        }
    }

    public void Set(string key, bool value) => Values[key] = JsonElement.Parse(value ? "true" : "false");

    public void Set(string key, int value) => Values[key] = JsonElement.Parse(value.ToText());

    public void Set(string key, float value) =>
        Values[key] = float.IsFinite(value) ? JsonElement.Parse(value.ToText()) : throw new ArgumentOutOfRangeException(nameof(value));

    public void Set(string key, string value) => Values[key] = SettingsText.ToElement(value);

    public void SetObject<T>(string key, T value) => Set(key, json.ToJson(value));

    /// <summary>Removes a value that cannot be used, keeps it in a file of its own, and tells the player.</summary>
    public void Discard(string key, string reason)
    {
        if (Values.Remove(key, out var value))
        {
            App.Warn($"The stored \"{key}\" is unreadable and starts afresh. {reason}");
            SetAside(key, ".txt", path => Files.WriteAtomically(path, Encoding.UTF8.GetBytes(SettingsText.TextOf(value))));
        }
    }

    /// <summary>Writes the file. A failure is reported and leaves the old file whole; the values stay in memory for the next try.</summary>
    public void Save()
    {
        var contents = SettingsText.Write(Values);
        try
        {
            RunRescues();
            Files.WriteAtomically(FilePath, contents);
        }
        catch (Exception error) when (FileService.IsFileError(error))
        {
            App.Warn($"The settings could not be saved to {FilePath}: {error.Message}");
        }
    }

    private JsonElement Find(string key) => Values.GetValueOrDefault(key);

    private OrderedDictionary<string, JsonElement> Load()
    {
        try
        {
            return File.Exists(FilePath) ? SettingsText.Parse(File.ReadAllBytes(FilePath)) : [];
        }
        catch (Exception error) when (error is FormatException || FileService.IsFileError(error))
        {
            App.Warn($"{FilePath} is unreadable, so the game starts on its defaults. {error.Message}");
            SetAside("settings", ".json", path => File.Move(FilePath, path));
            return [];
        }
    }

    private void SetAside(string name, string extension, Action<string> keepAt)
    {
        rescues.Enqueue(() =>
        {
            string path = Enumerable.Range(1, int.MaxValue)
                .Select(number => Files.DataPath($"{name}.unreadable-{number.ToText()}{extension}"))
                .First(candidate => !Path.Exists(candidate));
            keepAt(path);
            App.Warn($"The unreadable data is kept in {path}.");
        });

        try
        {
            RunRescues();
        }
        catch (Exception error) when (FileService.IsFileError(error))
        {
            App.Warn($"The unreadable data could not be set aside, and nothing is saved until it can: {error.Message}");
        }
    }

    private void RunRescues()
    {
        while (rescues.TryPeek(out var rescue))
        {
            rescue();
            rescues.Dequeue();
        }
    }
}

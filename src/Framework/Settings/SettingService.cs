using System.Text;
using System.Text.Json;

namespace Fourfold.Framework;

/// <summary>The values that outlive the process, by key. A value of the wrong type counts as absent.</summary>
/// <remarks>The first use reads the file, and throws the file error if it can't: starting afresh would save over a sound file.</remarks>
public sealed class SettingService(IJsonAdapter json) : Service
{
    public const string FileName = "settings.json";

    // Unreadable data still to be set aside. Until that has worked, the file holds the only copy and is not replaced.
    private readonly Queue<Action> rescues = [];

    // Why saves have failed since the last one that worked. Each cause is reported once.
    private readonly HashSet<string> failureCauses = [];

    /// <summary>What the player has yet to be told. Most of it turns up at launch, before there is a screen to say it on.</summary>
    public Queue<StorageProblem> Problems { get; } = [];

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
            SetAside(key, ".txt", Encoding.UTF8.GetBytes(SettingsText.TextOf(value)));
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
            failureCauses.Clear();
        }
        catch (Exception error) when (FileService.IsFileError(error))
        {
            if (failureCauses.Add(error.Message))
            {
                App.Warn($"The settings could not be saved to {FilePath}: {error.Message}");
                Problems.Enqueue(new SaveFailed(Path.TrimEndingDirectorySeparator(App.Platform.DataFolder)));
            }
        }
    }

    private JsonElement Find(string key) => Values.GetValueOrDefault(key);

    private OrderedDictionary<string, JsonElement> Load()
    {
        if (Files.ReadIfPresent(FilePath) is not { } contents)
        {
            return [];
        }

        try
        {
            var values = SettingsText.Parse(contents, out string? repeatedKey);
            if (repeatedKey is not null)
            {
                App.Warn($"{FilePath} holds \"{repeatedKey}\" more than once, and only the last is used.");
                SetAside("settings", ".json", contents);
            }

            return values;
        }
        catch (FormatException error)
        {
            App.Warn($"{FilePath} is unreadable, so the game starts on its defaults. {error.Message}");
            SetAside("settings", ".json", contents);
            return [];
        }
    }

    private void SetAside(string name, string extension, byte[] contents)
    {
        rescues.Enqueue(() =>
        {
            string path = Enumerable.Range(1, int.MaxValue)
                .Select(number => Files.DataPath($"{name}.unreadable-{number.ToText()}{extension}"))
                .First(candidate => !Path.Exists(candidate));
            Files.WriteAtomically(path, contents, permissionsOf: FilePath);
            App.Warn($"The unreadable data is kept in {path}.");
            Problems.Enqueue(new DataSetAside(path));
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

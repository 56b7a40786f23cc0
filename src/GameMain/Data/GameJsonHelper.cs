namespace GamePlayNS;

/// <summary>Gives the settings the saved run's dialect of JSON.</summary>
public sealed class GameJsonHelper : IJsonAdapter
{
    private static JsonOptions options = new();

    /// <summary>Sets the form of stored texts. Called at launch, before anything is stored.</summary>
    public static void Configure() => options = new JsonOptions { ClassWrappers = true, Formatted = false };

    public string ToJson(object? value) => JsonWriter.Write(value, typeof(object), options);

    public string ToJson<T>(T value) => JsonWriter.Write(value, typeof(T), options);

    public T ToObject<T>(string json) => JsonReader.Read<T>(json);

    public object ToObject(Type objectType, string json) => throw new NotSupportedException("ToObject(Type objectType, string json)");
}

namespace Fourfold.Framework;

/// <summary>Turns the objects that the game stores into text and back.</summary>
public interface IJsonAdapter
{
    /// <summary>Writes a value of no declared type, so the text itself names the value's class.</summary>
    string ToJson(object? value);

    string ToJson<T>(T value);

    /// <exception cref="FormatException">The text does not hold a <typeparamref name="T"/>.</exception>
    T ToObject<T>(string json);

    object ToObject(Type objectType, string json);
}

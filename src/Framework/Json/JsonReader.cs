/*
 * Builds objects from JSON text by recursive descent, steered by the type that is wanted and not
 * by the look of the text. Read makes one reader for one text; ReadValue picks a method by type,
 * and the methods for lists, dictionaries and records call it again for what they hold. They share
 * one scanner, whose position only moves forward, so calls must follow the order of the tokens.
 */
using System.Collections;
using System.Globalization;

namespace Fourfold.Framework;

/// <summary>Reads what <see cref="JsonWriter"/> writes, with members in any order and unknown ones skipped.</summary>
/// <remarks>
/// What it returns is whole: numbers are finite, enumeration values are defined, and null stands only
/// in members that their record's constructor leaves null.
/// </remarks>
public sealed class JsonReader
{
    private readonly JsonScanner scanner;

    private JsonReader(string json) => scanner = new JsonScanner(json);

    /// <exception cref="FormatException">The text does not hold a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json)
    {
        var reader = new JsonReader(json);
        // A null at the top is refused, because only ReadMember accepts one.
        object value = reader.ReadValue(typeof(T));
        reader.scanner.TakeEnd();
        return (T)value;
    }

    private static bool IsA(Type type, Type genericType) => type.IsGenericType && type.GetGenericTypeDefinition() == genericType;

    /// <summary>
    /// The order matters: the two vectors and enumerations are value types too, so they must be
    /// matched before the arm that expects a bare number.
    /// </summary>
    private object ReadValue(Type type) => type switch
    {
        _ when type == typeof(string) => scanner.TakeString(),
        _ when type == typeof(bool) => ReadBool(),
        _ when type == typeof(Vector2Int) => ReadPoint<int>(2, xy => new Vector2Int(xy[0], xy[1])),
        _ when type == typeof(Vector3) => ReadPoint<float>(3, xyz => new Vector3(xyz[0], xyz[1], xyz[2])),
        { IsEnum: true } => ReadEnum(type),
        { IsValueType: true } => ToNumber(scanner.TakeNumber(), type),
        _ when IsA(type, typeof(List<>)) => ReadList(type),
        _ when IsA(type, typeof(Dictionary<,>)) => ReadDictionary(type),
        _ => ReadRecord(type),
    };

    private bool ReadBool() =>
        scanner.TryTake("true") || (scanner.TryTake("false") ? false : throw scanner.Error("Expected true or false"));

    /// <summary>
    /// The cast to object on one arm keeps each number in its own type. Without it the arms' common
    /// type would be float, and the int 16777217 would come out as the float 16777216.
    /// </summary>
    private object ToNumber(string text, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => ToNumber<int>(text, NumberStyles.AllowLeadingSign),
        TypeCode.Int64 => ToNumber<long>(text, NumberStyles.AllowLeadingSign),
        TypeCode.UInt64 => ToNumber<ulong>(text, NumberStyles.AllowLeadingSign),
        TypeCode.Single => (object)ToNumber<float>(text, NumberStyles.Float),
        _ => throw new NotSupportedException($"A {type.Name} cannot be stored."),
    };

    /// <summary>
    /// The finite check is for floats: 1e999 parses without failure, but as infinity. Integers out
    /// of range already fail to parse.
    /// </summary>
    private T ToNumber<T>(string text, NumberStyles style)
        where T : struct, INumber<T> =>
        T.TryParse(text, style, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? number
            : throw scanner.Error($"'{text}' is no {typeof(T).Name}");

    /// <summary>
    /// Takes a name in quotes or a bare number: "English" and 14 give the same Language, while 15
    /// is refused. The definition check comes first because Enum.Parse would also accept a number
    /// in quotes.
    /// </summary>
    private object ReadEnum(Type type)
    {
        object value = ReadValue(scanner.Next == '"' ? typeof(string) : typeof(int));
        if (!Enum.IsDefined(type, value))
        {
            throw scanner.Error(TextFormat.Format("'{0}' is no {1}", value, type.Name));
        }

        return value is string name ? Enum.Parse(type, name) : Enum.ToObject(type, value);
    }

    private object ReadPoint<T>(int dimensions, Func<List<T>, object> create)
    {
        var coordinates = new List<T>(dimensions);
        scanner.TakeBlock("{", _ => coordinates.Add((T)ReadValue(typeof(T))), "}");
        return coordinates.Count == dimensions ? create(coordinates) : throw scanner.Error($"Expected {dimensions.ToText()} coordinates");
    }

    private IList ReadList(Type type)
    {
        var list = (IList)Create(type);
        scanner.TakeBlock("[", _ => list.Add(ReadValue(type.GenericTypeArguments[0])), "]");
        return list;
    }

    private IDictionary ReadDictionary(Type type)
    {
        var map = (IDictionary)Create(type);
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        scanner.TakeBlock("{", _ => ReadEntry(), "}");
        return map;

        void ReadEntry()
        {
            string name = scanner.TakeName();
            object key = keyType == typeof(string) ? name : ToNumber(name, keyType);
            // Checking before the value is read turns a repeat into a FormatException with its
            // position. Keys are compared after conversion, so "1" and "01" clash in a map with
            // int keys.
            map.Add(key, map.Contains(key) ? throw scanner.Error($"The key '{name}' is repeated") : ReadValue(valueType));
        }
    }

    private object ReadRecord(Type declared)
    {
        // Stays null until the first item is known, because a wrapper there decides the class. An
        // abstract declared type can therefore be read, but only from a wrapped value.
        object? record = null;
        scanner.TakeBlock("{", ReadItem, "}");
        return record ?? Create(declared);

        void ReadItem(int index)
        {
            string name = scanner.TakeName();
            // The type member counts only in first place; later, an object of the declared class
            // would already exist.
            if (index == 0 && name == ClassWrapper.TypeMember)
            {
                record = ReadWrapped(declared);
            }
            else
            {
                ReadMember(record ??= Create(declared), name);
            }
        }
    }

    private object ReadWrapped(Type declared)
    {
        string typeText = scanner.TakeString();
        var type = ClassWrapper.Resolve(typeText, declared) ?? throw scanner.Error($"'{typeText}' is no kind of {declared.Name}");
        // Both wrapper members are read within the block's first item, so the comma between them
        // is taken here and not by TakeBlock.
        scanner.Take(",");
        return scanner.TakeName() == ClassWrapper.ObjectMember ? ReadRecord(type) : throw scanner.Error($"Expected '{ClassWrapper.ObjectMember}'");
    }

    /// <summary>
    /// A member that is absent or unknown leaves the constructor's value alone. Null is accepted
    /// only where the member holds null at that moment, so it is refused for an int or for a list
    /// that the constructor has made.
    /// </summary>
    private void ReadMember(object record, string name)
    {
        if (RecordShape.Of(record.GetType()).Find(name) is not { } member)
        {
            scanner.SkipValue();
        }
        else if (!scanner.TryTake("null"))
        {
            member.Set(record, ReadValue(member.Type));
        }
        else if (member.Get(record) is not null)
        {
            throw scanner.Error($"{name} cannot be null");
        }
    }

    private object Create(Type type) =>
        type is { IsAbstract: false, ContainsGenericParameters: false } && type.GetConstructor(Type.EmptyTypes) is { } constructor
            ? constructor.Invoke(null)
            : throw scanner.Error($"A {type.Name} cannot be created");
}

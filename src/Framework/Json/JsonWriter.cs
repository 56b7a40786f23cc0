/*
 * Writes an object graph as text, with one writer for each call of Write. WriteValue appends plain
 * values at once and hands the rest to WriteBlock, which calls it back for each item, so the two
 * recurse through the graph. They share the text and the depth, which serves both the nesting
 * limit and the indentation. A declared type travels with each value, because a class wrapper is
 * needed only where the actual class differs.
 */
using System.Collections;
using System.Text;

namespace Fourfold.Framework;

/// <summary>Writes records in the saved run's dialect of JSON: seven-digit floats, bare points and class wrappers.</summary>
public sealed class JsonWriter
{
    private const int Indent = 2;

    private readonly StringBuilder text = new();
    private readonly JsonOptions options;
    private int depth;

    private JsonWriter(JsonOptions options) => this.options = options;

    /// <exception cref="FrameworkException">The value could not be read back: it nests too deeply or holds a number that is not finite.</exception>
    public static string Write(object? value, Type declared, JsonOptions options)
    {
        var writer = new JsonWriter(options);
        writer.WriteValue(value, declared);
        return writer.text.ToString();
    }

    /// <summary>
    /// Null as the result means that the value needs a block; a null value gives the text "null"
    /// instead. Enumerations and vectors must come before the ValueType arm, which would refuse
    /// them.
    /// </summary>
    private static string? PlainText(object? value) => value switch
    {
        null => "null",
        bool flag => flag ? "true" : "false",
        string or Enum => Quoted(value.ToString()!),
        int or long or ulong => ((IFormattable)value).ToText(),
        float number => FloatText(number),
        Vector2Int point => $"{{{point.X.ToText()}, {point.Y.ToText()}}}",
        Vector3 point => $"{{{FloatText(point.X)}, {FloatText(point.Y)}, {FloatText(point.Z)}}}",
        ValueType => throw new NotSupportedException($"A {value.GetType().Name} cannot be stored."),
        _ => null,
    };

    /// <summary>
    /// Larger numbers can lose digits: 16777216 is written as 1.677722E+07 and read back as
    /// 16777220.
    /// </summary>
    private static string FloatText(float number) =>
        float.IsFinite(number) ? number.ToText("G7") : throw new FrameworkException($"{number.ToText()} cannot be stored.");

    /// <summary>
    /// Backslashes are doubled first; the other way round, those just added before quotes would be
    /// doubled as well.
    /// </summary>
    private static string Quoted(string value) => $"\"{value.Replace("\\", "\\\\").Replace("\"", "\\\"")}\"";

    private static IEnumerable<Item> EntriesOf(IDictionary map)
    {
        var valueType = map.GetType().GenericTypeArguments[1];
        foreach (DictionaryEntry entry in map)
        {
            yield return new Item(TextFormat.Format("{0}", entry.Key), entry.Value, valueType);
        }
    }

    private IEnumerable<Item> MembersOf(object record)
    {
        var shape = RecordShape.Of(record.GetType());
        var members = shape.Members.Select(member => new Item(member.Name, member.Get(record), member.Type));
        // A constant matches only a boxed value of its own type, hence one zero for each.
        // Enumerations, vectors and empty strings are written even at their defaults. An omitted
        // member reads back as whatever the constructor sets, so a class that starts a member at 5
        // must be marked to store a 0 there.
        return options.OmitDefaults && !shape.WritesEveryMember
            ? members.Where(member => member.Value is not (null or false or 0 or 0L or 0UL or 0f))
            : members;
    }

    private void WriteValue(object? value, Type declared)
    {
        if (PlainText(value) is { } plain)
        {
            text.Append(plain);
            return;
        }

        var type = value!.GetType();
        if (options.ClassWrappers && type != declared)
        {
            // The inner item declares the value's actual type, so the next WriteValue finds no
            // difference and does not wrap it again without end.
            WriteBlock('{', [new(ClassWrapper.TypeMember, ClassWrapper.TypeText(type), typeof(string)), new(ClassWrapper.ObjectMember, value, type)], '}');
        }
        else if (value is IList list)
        {
            WriteBlock('[', list.Cast<object?>().Select(element => new Item(null, element, type.GenericTypeArguments[0])), ']');
        }
        else
        {
            WriteBlock('{', value is IDictionary map ? EntriesOf(map) : MembersOf(value), '}');
        }
    }

    private void WriteBlock(char open, IEnumerable<Item> items, char close)
    {
        // Sharing the scanner's limit keeps the writer from producing blocks too deep to read. It
        // also ends the recursion when an object contains itself.
        if (++depth > JsonScanner.MaxDepth)
        {
            throw new FrameworkException("The value nests too deeply to be stored.");
        }

        text.Append(open);
        bool isEmpty = true;
        foreach (var item in items)
        {
            text.Append(isEmpty ? "" : ",");
            isEmpty = false;
            BreakLine();
            if (item.Name is not null)
            {
                text.Append(Quoted(item.Name)).Append(':');
            }

            WriteValue(item.Value, item.Declared);
        }

        // Lowered before the last line break, so that the closing bracket lines up with the line
        // that opened the block.
        depth--;
        if (!isEmpty)
        {
            BreakLine();
        }

        text.Append(close);
    }

    private void BreakLine()
    {
        if (options.Formatted)
        {
            text.Append('\n').Append(' ', depth * Indent);
        }
    }

    /// <summary>A member of an object or, without a name, an element of a list.</summary>
    private sealed record Item(string? Name, object? Value, Type Declared);
}

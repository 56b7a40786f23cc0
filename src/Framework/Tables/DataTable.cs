using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Fourfold.Framework;

/// <summary>The rows of one table, by id and in file order. A table is read whole or not at all.</summary>
[SuppressMessage("Naming", "CA1710", Justification = "A table is plainly a collection of rows.")]
public sealed class DataTable<T> : IReadOnlyCollection<T>
    where T : DataRow, new()
{
    private OrderedDictionary<int, T> rows = [];

    public int Count => rows.Count;

    internal bool IsRead { get; private set; }

    public T? Find(int id) => rows.TryGetValue(id, out var row) ? row : null;

    /// <summary>The first row that matches. With a static lambda, the search allocates nothing.</summary>
    public T? Find<TWanted>(TWanted wanted, Func<T, TWanted, bool> matches)
    {
        foreach (var row in this)
        {
            if (matches(row, wanted))
            {
                return row;
            }
        }

        return null;
    }

    /// <exception cref="FormatException">A row is bad; the message gives its line.</exception>
    public void ReadText(string text, object? userData = null)
    {
        var read = new OrderedDictionary<int, T>();
        TextForm.ReadLines(text, line => AddRow(read, row => row.ParseDataRow(line, userData)));
        (rows, IsRead) = (read, true);
    }

    /// <exception cref="FormatException">A row is bad; the message gives its place among the rows.</exception>
    public void ReadBytes(byte[] bytes, object? userData = null)
    {
        var read = new OrderedDictionary<int, T>();
        using var stream = new MemoryStream(bytes);
        using var reader = new BinaryReader(stream);
        try
        {
            while (stream.Position < stream.Length)
            {
                int length = reader.ReadCount();
                AddRow(read, row => row.ParseDataRow(bytes, (int)stream.Position, length, userData));
                stream.Position += length;
            }
        }
        catch (Exception error)
        {
            throw new FormatException($"row {(read.Count + 1).ToText()}: {error.Message}", error);
        }

        (rows, IsRead) = (read, true);
    }

    public OrderedDictionary<int, T>.ValueCollection.Enumerator GetEnumerator() => rows.Values.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static void AddRow(OrderedDictionary<int, T> read, Func<T, bool> parse)
    {
        var row = new T();
        if (!parse(row))
        {
            throw new FormatException($"It is no {typeof(T).Name}.");
        }

        if (!read.TryAdd(row.Id, row))
        {
            throw new FormatException($"The id {row.Id.ToText()} is repeated.");
        }
    }
}

namespace GamePlayNS;

/// <summary>A row of one of the game's tables; it lists its fields once, for both the text and the byte form.</summary>
public abstract class GameDataRow : DataRow
{
    private int m_Id;

    public sealed override int Id => m_Id;

    public sealed override bool ParseDataRow(string dataRowString, object? userData)
    {
        // The id stands between the column for comment marks and a column for notes.
        var columns = new TextColumns(dataRowString);
        columns.Skip();
        m_Id = columns.NextInt();
        columns.Skip();
        ReadFields(columns);
        return true;
    }

    public sealed override bool ParseDataRow(byte[] dataRowBytes, int startIndex, int length, object? userData)
    {
        using var reader = new BinaryReader(new MemoryStream(dataRowBytes, startIndex, length));
        var columns = new ByteColumns(reader);
        m_Id = columns.NextInt();
        ReadFields(columns);
        return true;
    }

    protected abstract void ReadFields(Columns columns);

    /// <summary>One of a run of numbered columns; any other index fails with the message, filled with what was asked for.</summary>
    protected static T Pick<T>(ReadOnlySpan<T> values, int index, string error, int asked) =>
        index >= 0 && index < values.Length ? values[index] : throw new FrameworkException(TextFormat.Format(error, asked));
}

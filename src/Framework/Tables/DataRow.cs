namespace Fourfold.Framework;

/// <summary>One row of a data table. It is parsed once, from either form, and refuses bad data by returning false or throwing.</summary>
public abstract class DataRow
{
    public abstract int Id { get; }

    public abstract bool ParseDataRow(string dataRowString, object? userData);

    public abstract bool ParseDataRow(byte[] dataRowBytes, int startIndex, int length, object? userData);
}

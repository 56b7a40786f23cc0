namespace Fourfold.Framework;

/// <summary>Holds the data tables by row class and name. A table is found only once its rows have been read.</summary>
public sealed class DataTableService : ReadingService
{
    private readonly Dictionary<(Type Row, string Name), object> tables = [];

    /// <summary>Makes an empty table, in place of any whose load has failed.</summary>
    /// <exception cref="FrameworkException">That table has been read already.</exception>
    public DataTable<T> CreateTable<T>(string name = "")
        where T : DataRow, new()
    {
        if (HasTable<T>(name))
        {
            throw new FrameworkException($"The table {Describe<T>(name)} exists already.");
        }

        var table = new DataTable<T>();
        tables[(typeof(T), name)] = table;
        return table;
    }

    public bool HasTable<T>(string name = "")
        where T : DataRow, new() => FindTable<T>(name) is not null;

    public DataTable<T>? FindTable<T>(string name = "")
        where T : DataRow, new() =>
        tables.TryGetValue((typeof(T), name), out object? held) && held is DataTable<T> { IsRead: true } table ? table : null;

    /// <exception cref="FrameworkException">There is no such table.</exception>
    public DataTable<T> GetTable<T>(string name = "")
        where T : DataRow, new() => FindTable<T>(name) ?? throw new FrameworkException($"The table {Describe<T>(name)} is not loaded.");

    /// <summary>Fills a table from an asset, in byte form if its name ends in ".bytes", and then fires one of the table events.</summary>
    public void Load<T>(DataTable<T> table, string assetName, int priority = 0, object? userData = null)
        where T : DataRow, new() =>
        Read<TableLoadedEvent, TableFailedEvent>(assetName, priority, userData, () =>
        {
            if (assetName.EndsWith(".bytes", StringComparison.Ordinal))
            {
                table.ReadBytes(Resources.ReadBytes(assetName), userData);
            }
            else
            {
                table.ReadText(Resources.ReadText(assetName), userData);
            }
        });

    private static string Describe<T>(string name) => name.Length == 0 ? $"of {typeof(T).Name}" : $"'{name}' of {typeof(T).Name}";
}

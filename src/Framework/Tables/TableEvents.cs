namespace Fourfold.Framework;

/// <summary>A data table has all its rows.</summary>
public sealed class TableLoadedEvent : AssetEvent<TableLoadedEvent>;

/// <summary>A data table's asset is missing or has a bad row.</summary>
public sealed class TableFailedEvent : AssetEvent<TableFailedEvent>;

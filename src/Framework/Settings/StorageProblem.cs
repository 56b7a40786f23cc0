namespace Fourfold.Framework;

/// <summary>Something about the stored data that the player should be told.</summary>
public abstract record StorageProblem;

/// <summary>The settings could not be written to their folder.</summary>
public sealed record SaveFailed(string Folder) : StorageProblem;

/// <summary>Stored data could not be used, and is kept in a file of its own.</summary>
public sealed record DataSetAside(string CopyPath) : StorageProblem;

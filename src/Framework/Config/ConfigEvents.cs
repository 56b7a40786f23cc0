namespace Fourfold.Framework;

/// <summary>A configuration has been read.</summary>
public sealed class ConfigLoadedEvent : AssetEvent<ConfigLoadedEvent>;

/// <summary>A configuration's asset is missing or has a bad line.</summary>
public sealed class ConfigFailedEvent : AssetEvent<ConfigFailedEvent>;

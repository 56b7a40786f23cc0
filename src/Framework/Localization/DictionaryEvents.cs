namespace Fourfold.Framework;

/// <summary>A dictionary's texts have been added.</summary>
public sealed class DictionaryLoadedEvent : AssetEvent<DictionaryLoadedEvent>;

/// <summary>A dictionary's asset is missing or was refused by the parser.</summary>
public sealed class DictionaryFailedEvent : AssetEvent<DictionaryFailedEvent>;

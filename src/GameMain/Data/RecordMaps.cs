namespace GamePlayNS;

/// <summary>Copies the maps that records keep of other records.</summary>
internal static class RecordMaps
{
    public static Dictionary<TKey, TValue> CopyValues<TKey, TValue>(this Dictionary<TKey, TValue> map, Func<TValue, TValue> copy)
        where TKey : notnull => map.ToDictionary(entry => entry.Key, entry => copy(entry.Value));
}

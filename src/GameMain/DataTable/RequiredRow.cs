namespace GamePlayNS;

/// <summary>For the rows that the rules cannot do without.</summary>
public static class RequiredRow
{
    /// <exception cref="FrameworkException">The lookup for <paramref name="key"/> found nothing.</exception>
    public static TRow Required<TRow, TKey>(this TRow? row, TKey key)
        where TRow : DataRow => row ?? throw new FrameworkException($"The table of {typeof(TRow).Name} has no row for {key}.");
}

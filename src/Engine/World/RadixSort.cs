namespace Fourfold.Engine;

/// <summary>Sorts numbers in time proportional to their count, where comparing them would mispredict a branch for most.</summary>
internal static class RadixSort
{
    private const int DigitBits = 11;
    private const int DigitCount = 1 << DigitBits;

    /// <summary>
    /// Orders the keys by their bits from <paramref name="lowestBit"/> up. Keys that differ only below it keep their order.
    /// </summary>
    /// <param name="keys">What is sorted.</param>
    /// <param name="scratch">Room for as many again.</param>
    /// <param name="lowestBit">The least significant bit that counts.</param>
    public static void Sort(Span<ulong> keys, Span<ulong> scratch, int lowestBit)
    {
        var from = keys;
        var to = scratch[..keys.Length];
        for (int shift = lowestBit; shift < 64; shift += DigitBits)
        {
            SortByDigit(from, to, shift);
            var sorted = to;
            to = from;
            from = sorted;
        }

        from.CopyTo(keys);
    }

    private static void SortByDigit(ReadOnlySpan<ulong> from, Span<ulong> to, int shift)
    {
        Span<int> places = stackalloc int[DigitCount];
        foreach (ulong key in from)
        {
            places[Digit(key, shift)]++;
        }

        for (int digit = 0, next = 0; digit < DigitCount; digit++)
        {
            (places[digit], next) = (next, next + places[digit]);
        }

        foreach (ulong key in from)
        {
            to[places[Digit(key, shift)]++] = key;
        }
    }

    private static int Digit(ulong key, int shift) => (int)(key >> shift) & (DigitCount - 1);
}

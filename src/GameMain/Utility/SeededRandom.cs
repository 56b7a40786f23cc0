namespace GamePlayNS;

/// <summary>Random numbers that follow from a seed. Stored runs depend on the sequence, so it must never change.</summary>
public sealed class SeededRandom(int seed)
{
    private ulong state = (uint)seed;

    /// <summary>A number from 0 up to, but not including, <see cref="int.MaxValue"/>.</summary>
    public int Next() => Next(0, int.MaxValue);

    /// <summary>A number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Next(int min, int max)
    {
        // A counter scrambled by two multiply-and-shift rounds; its high half is then scaled to the range.
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        bits ^= bits >> 31;
        return min + (int)((bits >> 32) * (uint)(max - min) >> 32);
    }
}

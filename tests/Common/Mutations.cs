namespace Fourfold.Tests;

/// <summary>Damages sound data in small ways, the same ways at every run.</summary>
public static class Mutations
{
    /// <summary>Copies of the data, each with a stretch cut off, dropped, repeated, or overwritten from the alphabet.</summary>
    public static IEnumerable<T[]> Of<T>(T[] sound, T[] alphabet, int count)
    {
        var random = new Random(1);
        for (int i = 0; i < count; i++)
        {
            int start = random.Next(sound.Length);
            int end = Math.Min(sound.Length, start + random.Next(1, 30));
            yield return random.Next(8) switch
            {
                0 => sound[..start],
                1 => [.. sound[..start], .. sound[end..]],
                2 => [.. sound[..end], .. sound[start..]],
                3 => [.. sound[..start], .. random.GetItems(alphabet, 1), .. sound[start..]],
                _ => [.. sound[..start], .. random.GetItems(alphabet, 1), .. sound[(start + 1)..]],
            };
        }
    }
}

/*
 * Pins the first three numbers drawn from a zero, a large and a negative seed, because stored runs
 * are rolled again from their seeds.
 */
namespace Fourfold.Tests;

public class SeededRandomTests
{
    [Theory]
    [InlineData(0, 1896895515, 926699316, 56766091)]
    [InlineData(999999998, 61986257, 1488851223, 2068304758)]
    [InlineData(-1, 970497488, 814752130, 1998939390)]
    public void TheSequenceThatStoredRunsRelyOnNeverChanges(int seed, params int[] expected)
    {
        var random = new SeededRandom(seed);

        Assert.Equal(expected, expected.Select(_ => random.Next()));
    }
}

namespace Fourfold.Tests;

/// <summary>
/// Rolls what a test has lined up, and otherwise the middle of the range: no spread, no scatter, and only chances above 50 come true.
/// </summary>
internal sealed class LoadedDice : Random
{
    private readonly Queue<int> linedUp = [];

    /// <summary>The range of each lined-up roll that has been made.</summary>
    public List<(int Min, int Max)> Asked { get; } = [];

    /// <summary>Where in its range every roll that is not a whole number lands.</summary>
    public float Fraction { get; set; } = 0.5f;

    public void WillRoll(params int[] rolls) => Array.ForEach(rolls, linedUp.Enqueue);

    public override int Next(int minValue, int maxValue)
    {
        if (!linedUp.TryDequeue(out int roll))
        {
            return minValue + (maxValue - minValue) / 2;
        }

        Assert.InRange(roll, minValue, maxValue - 1);
        Asked.Add((minValue, maxValue));
        return roll;
    }

    public override float NextSingle() => Fraction;
}

namespace Fourfold.Bench.Balance;

/// <summary>One measurement, taken once with each seed.</summary>
internal sealed class Sample(IEnumerable<int> measured)
{
    private readonly int[] values = [.. measured.Order()];

    public int Min => values[0];

    public int Max => values[^1];

    public double Median => (values[(values.Length - 1) / 2] + values[values.Length / 2]) / 2.0;

    public double Mean => values.Average();

    /// <summary>The standard error of the mean.</summary>
    public double Error => Math.Sqrt(values.Sum(value => Math.Pow(value - Mean, 2)) / (values.Length - 1) / values.Length);

    /// <summary>Whether the mean is lower by more than luck explains: two standard errors of the difference.</summary>
    public bool IsMeasurablyBelow(Sample other) => other.Mean - Mean > 2 * double.Hypot(Error, other.Error);
}

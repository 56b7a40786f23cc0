/*
 * Reads the report's arguments from the end. Parse matches the last option, calls itself on what
 * precedes it, and applies its value to that result. So the last of a repeated option wins:
 * "--seeds 5 --seeds 9" gives 9.
 */
using System.Globalization;

namespace Fourfold.Bench.Balance;

/// <summary>What the balance report was asked for on the command line.</summary>
internal sealed record BalanceOptions(int Seeds, int Workers, string? Only)
{
    public const string Usage = "Usage: bench.sh balance [--seeds <2 or more>] [--workers <1 or more>] [--only runs|supports|soldiers]";

    /// <summary>Null if the arguments don't follow <see cref="Usage"/>.</summary>
    public static BalanceOptions? Parse(string[] args) => args switch
    {
        [] => new(Seeds: 40, Environment.ProcessorCount, Only: null),
        [.. var rest, "--seeds", var text] when Number(text) is >= 2 and var seeds && Parse(rest) is { } options => options with { Seeds = seeds },
        [.. var rest, "--workers", var text] when Number(text) is >= 1 and var count && Parse(rest) is { } options => options with { Workers = count },
        [.. var rest, "--only", ("runs" or "supports" or "soldiers") and var section] when Parse(rest) is { } options => options with { Only = section },
        _ => null,
    };

    public bool Includes(string section) => Only is null || Only == section;

    /// <summary>
    /// Text that doesn't parse gives 0, which is below both minimums in Parse and so is refused.
    /// </summary>
    private static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : 0;
}

namespace Fourfold.Bench.Balance;

/// <summary>Something that the tables are tuned for, and whether the measurements bear it out.</summary>
internal sealed record Goal(string Text, bool IsMet);

namespace Fourfold.Bench.Balance;

/// <summary>How a <see cref="Trial"/> went.</summary>
internal sealed record Outcome(List<SurvivedWave> Waves, bool IsLost)
{
    /// <summary>The wave that a new run ended in, as the screen counts it.</summary>
    public int WaveReached => Waves.Count + 1;
}

/// <summary>What a wave cost the hero, less what healed it, and how many rewards were waiting afterwards.</summary>
internal sealed record SurvivedWave(int HealthLost, int Rewards);

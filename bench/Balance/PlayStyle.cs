namespace Fourfold.Bench.Balance;

/// <summary>What a scripted player does with its rewards.</summary>
internal enum Equipping
{
    /// <summary>Leaves them untaken.</summary>
    Never,

    /// <summary>Puts each unit where it makes no bonus.</summary>
    Apart,

    /// <summary>Puts each unit where it makes the most bonuses.</summary>
    Packed,
}

/// <summary>The habits and limits of a scripted player.</summary>
/// <param name="ReactionTime">The seconds between two looks at the field; null for a player who never moves.</param>
/// <param name="AimError">How far, in world units, it may misjudge an enemy's height.</param>
/// <param name="Equipping">What it does between waves.</param>
internal sealed record PlayStyle(float? ReactionTime, float AimError, Equipping Equipping)
{
    public static PlayStyle Practised { get; } = new(ReactionTime: 0.3f, AimError: 0.25f, Equipping.Packed);

    public static PlayStyle Newcomer { get; } = Practised with { ReactionTime = 1, AimError = 1 };

    public static PlayStyle Scattering { get; } = Practised with { Equipping = Equipping.Apart };

    public static PlayStyle Idle { get; } = new(ReactionTime: null, AimError: 0, Equipping.Never);
}

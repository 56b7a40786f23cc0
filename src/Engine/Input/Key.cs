namespace Fourfold.Engine;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    R,
    Escape,
}

namespace GamePlayNS;

/// <summary>The two sides of the battle.</summary>
public enum ECamp
{
    Monster,
    Hero,
}

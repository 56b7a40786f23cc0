namespace GamePlayNS;

/// <summary>What an enemy drops.</summary>
public enum EPropType
{
    Exp,
    HP,
}

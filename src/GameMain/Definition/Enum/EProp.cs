namespace GamePlayNS;

/// <summary>The pickups that are entities of their own. The names also name assets.</summary>
public enum EProp
{
    HP,
}

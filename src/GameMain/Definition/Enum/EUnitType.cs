namespace GamePlayNS;

/// <summary>The kinds of unit on the board.</summary>
public enum EUnitType
{
    Atrb,
    Skill,
    Solider,
}

namespace GamePlayNS;

/// <summary>The attributes of a unit.</summary>
public enum EAtrb
{
    HP,
    Attack,
    Crit,
    Dodge,
    MoveSpeed,
    GenerateInternal,
    Exp,
    Empty,
}

namespace GamePlayNS;

/// <summary>The kinds of unit that a reward can offer.</summary>
public enum ERewardType
{
    Skill,
    Atrb,
    Solider,
}

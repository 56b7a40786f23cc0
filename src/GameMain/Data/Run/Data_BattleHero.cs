namespace GamePlayNS;

/// <summary>The hero's health and progress.</summary>
public sealed class Data_BattleHero
{
    public int BaseHP;
    public int HPDelta;

    /// <summary>The id of the hero's table row.</summary>
    public int Id;
    public int HeroID;

    /// <summary>Towards the next level.</summary>
    public int CurExp;
    public int CurHP;
    public int RandomIdx;
    public int Level;

    /// <summary>Those not yet taken, oldest first.</summary>
    public List<Data_Reward> Rewards = [];

    /// <summary>The most hit points that the hero can have.</summary>
    public int HP => BaseHP + HPDelta;

    public Data_BattleHero Copy()
    {
        var copy = (Data_BattleHero)MemberwiseClone();
        copy.Rewards = Rewards.ConvertAll(reward => new Data_Reward { RandomSeed = reward.RandomSeed });
        return copy;
    }
}

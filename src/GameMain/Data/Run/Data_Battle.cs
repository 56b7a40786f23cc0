namespace GamePlayNS;

/// <summary>The battle of a run: its wave, hero, units and board.</summary>
[WriteEveryMember]
public sealed class Data_Battle
{
    public Data_BattlePlayer BattlePlayerData = new();
    public Data_Wave WaveData = new();
    public Data_BattleHero BattleHeroData = new();
    public Data_UnitCollect UnitCollectData = new();
    public Data_EnemyCollect EnemyCollectData = new();
    public Data_Area AreaData = new();
    public int RandomSeed;
    public int RandomIdx;
    public EGameDiff GameDiff;

    /// <summary>Does nothing: a finished battle is replaced, not emptied.</summary>
    public void Clear()
    {
    }

    public Data_Battle Copy()
    {
        var copy = (Data_Battle)MemberwiseClone();
        copy.BattlePlayerData = BattlePlayerData.Copy();
        copy.WaveData = WaveData.Copy();
        copy.BattleHeroData = BattleHeroData.Copy();
        copy.UnitCollectData = UnitCollectData.Copy();
        copy.EnemyCollectData = EnemyCollectData.Copy();
        copy.AreaData = AreaData.Copy();
        return copy;
    }
}

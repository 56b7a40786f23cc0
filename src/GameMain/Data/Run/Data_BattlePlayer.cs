namespace GamePlayNS;

/// <summary>What a battle keeps about its player.</summary>
public sealed class Data_BattlePlayer
{
    public int CurExp;
    public float CurLevel;
    public int RandomIdx;

    public Data_BattlePlayer Copy() => (Data_BattlePlayer)MemberwiseClone();
}

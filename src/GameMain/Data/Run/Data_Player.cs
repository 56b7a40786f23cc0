namespace GamePlayNS;

/// <summary>What a run keeps about its player.</summary>
[WriteEveryMember]
public sealed class Data_Player
{
    public int RandomIdx;

    public Data_Player Copy() => (Data_Player)MemberwiseClone();
}

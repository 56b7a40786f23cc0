namespace GamePlayNS;

/// <summary>A reward still to be taken; its seed keeps the choices the same however often they are shown.</summary>
public sealed class Data_Reward
{
    public int RandomSeed;
}

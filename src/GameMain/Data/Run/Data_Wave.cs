namespace GamePlayNS;

/// <summary>How far the waves have come.</summary>
public sealed class Data_Wave
{
    /// <summary>Counted from 0.</summary>
    public int CurWave;

    /// <summary>The seconds left.</summary>
    public float CurWaveTime;
    public int RandomIdx;

    public Data_Wave Copy() => (Data_Wave)MemberwiseClone();
}

namespace GamePlayNS;

/// <summary>Where the running battle stands.</summary>
public enum EBattleState
{
    /// <summary>A run was started or continued, and waits for Play.</summary>
    Start,
    Play,

    /// <summary>The player paused the wave, or opened the equip screen.</summary>
    Pause,

    /// <summary>The wave's time ran out.</summary>
    EndWave,

    /// <summary>The hero died.</summary>
    End,
}

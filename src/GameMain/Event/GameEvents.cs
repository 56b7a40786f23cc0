namespace GamePlayNS;

/// <summary>An event that says all it has to by being fired.</summary>
public abstract class SignalEventArgs<TSelf> : GameEvent<TSelf>
    where TSelf : SignalEventArgs<TSelf>, new()
{
    public static TSelf Create() => RecordPool.Take<TSelf>();
}

/// <summary>The player wants a new run.</summary>
public sealed class GamePlayStartGameEventArgs : SignalEventArgs<GamePlayStartGameEventArgs>
{
    public GamePlayInitData? GamePlayInitData { get; set; }
}

/// <summary>The player wants to continue the stored run.</summary>
public sealed class GamePlayContinueGameEventArgs : SignalEventArgs<GamePlayContinueGameEventArgs>;

/// <summary>Something that the heads-up display shows is out of date: health, experience, wave number or reward count.</summary>
public sealed class RefreshBattleInfoEventArgs : SignalEventArgs<RefreshBattleInfoEventArgs>;

/// <summary>The soldier line-up has changed.</summary>
public sealed class RefreshInBattleEventArgs : SignalEventArgs<RefreshInBattleEventArgs>;

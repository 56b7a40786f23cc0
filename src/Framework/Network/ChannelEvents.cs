namespace Fourfold.Framework;

/// <summary>Something that happened to a network channel.</summary>
public abstract class ChannelEvent<TSelf> : GameEvent<TSelf>
    where TSelf : ChannelEvent<TSelf>, new()
{
    public TcpChannel Channel { get; private set; } = null!;

    public static TSelf Create(TcpChannel channel)
    {
        var e = RecordPool.Take<TSelf>();
        e.Channel = channel;
        return e;
    }

    public override void Clear() => Channel = null!;
}

/// <summary>A channel has reached its server and can send.</summary>
public sealed class ChannelConnected : ChannelEvent<ChannelConnected>;

/// <summary>A channel's connection has ended, from either side.</summary>
public sealed class ChannelClosed : ChannelEvent<ChannelClosed>;

/// <summary>A heartbeat was due while the one before it was still unanswered.</summary>
public sealed class ChannelMissedHeartbeat : ChannelEvent<ChannelMissedHeartbeat>
{
    /// <summary>How many have gone unanswered in a row.</summary>
    public int MissCount { get; private set; }

    public static ChannelMissedHeartbeat Create(TcpChannel channel, int missCount)
    {
        var e = Create(channel);
        e.MissCount = missCount;
        return e;
    }
}

/// <summary>A channel could not connect, send or receive.</summary>
public sealed class ChannelError : ChannelEvent<ChannelError>
{
    public string ErrorMessage { get; private set; } = "";

    public static ChannelError Create(TcpChannel channel, string errorMessage)
    {
        var e = Create(channel);
        e.ErrorMessage = errorMessage;
        return e;
    }
}

/// <summary>A channel's helper found an error of the protocol's own in what the server sent.</summary>
public sealed class ChannelCustomError : ChannelEvent<ChannelCustomError>
{
    public object? CustomErrorData { get; private set; }

    public static ChannelCustomError Create(TcpChannel channel, object customErrorData)
    {
        var e = Create(channel);
        e.CustomErrorData = customErrorData;
        return e;
    }

    public override void Clear()
    {
        base.Clear();
        CustomErrorData = null;
    }
}

namespace Fourfold.Framework;

/// <summary>The outcome of a web request or a download.</summary>
public abstract class TransferEvent<TSelf> : GameEvent<TSelf>
    where TSelf : TransferEvent<TSelf>, new()
{
    /// <summary>The number that the service returned when the transfer was started.</summary>
    public int SerialId { get; private set; }

    /// <summary>Whatever the caller passed with its request.</summary>
    public object? UserData { get; private set; }

    /// <summary>Empty for a success.</summary>
    public string ErrorMessage { get; private set; } = "";

    public static TSelf Create(int serialId, object? userData, string errorMessage = "")
    {
        var e = RecordPool.Take<TSelf>();
        (e.SerialId, e.UserData, e.ErrorMessage) = (serialId, userData, errorMessage);
        return e;
    }

    public override void Clear() => UserData = null;
}

/// <summary>A web request was answered with a status of success.</summary>
public sealed class WebRequestSucceeded : TransferEvent<WebRequestSucceeded>
{
    /// <summary>The body of the answer. Unlike the event, it may be kept.</summary>
    public byte[] Bytes { get; private set; } = [];

    public static WebRequestSucceeded Create(int serialId, object? userData, byte[] bytes)
    {
        var e = Create(serialId, userData);
        e.Bytes = bytes;
        return e;
    }

    public override void Clear()
    {
        base.Clear();
        Bytes = [];
    }
}

/// <summary>A web request was refused, or got no whole answer.</summary>
public sealed class WebRequestFailed : TransferEvent<WebRequestFailed>;

/// <summary>A downloaded file is whole and in its place.</summary>
public sealed class DownloadSucceeded : TransferEvent<DownloadSucceeded>;

/// <summary>A download was given up, and its target is as it was before.</summary>
public sealed class DownloadFailed : TransferEvent<DownloadFailed>;

namespace Fourfold.Framework;

/// <summary>The outcome of loading a named asset.</summary>
public abstract class AssetEvent<TSelf> : GameEvent<TSelf>
    where TSelf : AssetEvent<TSelf>, new()
{
    public string AssetName { get; private set; } = "";

    /// <summary>Whatever the caller passed with its request.</summary>
    public object? UserData { get; private set; }

    /// <summary>Empty for a success.</summary>
    public string ErrorMessage { get; private set; } = "";

    public static TSelf Create(string assetName, object? userData, string errorMessage = "")
    {
        var e = RecordPool.Take<TSelf>();
        (e.AssetName, e.UserData, e.ErrorMessage) = (assetName, userData, errorMessage);
        return e;
    }

    public override void Clear() => UserData = null;
}

namespace Quorvex.Await;

/// <summary>How an awaited web request ended. It belongs to the code that awaited it, which may keep it.</summary>
public sealed class WebResult : IRecord
{
    /// <summary>The body of the answer; null after an error.</summary>
    public byte[]? Bytes { get; private set; }

    public bool IsError { get; private set; }

    public string ErrorMessage { get; private set; } = "";

    public object? UserData { get; private set; }

    public static WebResult Create(byte[]? bytes, bool isError, string errorMessage, object? userData) =>
        RecordPool.Take<WebResult>().Init(bytes, isError, errorMessage, userData);

    public WebResult Init(byte[]? bytes, bool isError, string errorMessage, object? userData)
    {
        (Bytes, IsError, ErrorMessage, UserData) = (bytes, isError, errorMessage, userData);
        return this;
    }

    public void Clear() => Init(bytes: null, isError: false, "", userData: null);
}

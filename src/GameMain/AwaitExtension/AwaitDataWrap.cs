namespace Quorvex.Await;

/// <summary>Travels with an operation as its user data, so that the handler of its event finds the waiting task.</summary>
public sealed class AwaitDataWrap<T> : IRecord
{
    /// <summary>The caller's own user data.</summary>
    public object? UserData { get; private set; }

    public TaskCompletionSource<T>? Source { get; private set; }

    public static AwaitDataWrap<T> Create(object? userData, TaskCompletionSource<T> source)
    {
        var wrap = RecordPool.Take<AwaitDataWrap<T>>();
        (wrap.UserData, wrap.Source) = (userData, source);
        return wrap;
    }

    public void Clear() => (UserData, Source) = (null, null);
}

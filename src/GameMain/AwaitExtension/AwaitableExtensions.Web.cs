namespace Quorvex.Await;

public static partial class AwaitableExtensions
{
    private static readonly HashSet<int> s_WebSerialIDs = [];
    private static readonly HashSet<int> s_DownloadSerialIds = [];

    /// <summary>Posts the fields, or gets the address if there is no form. A failure is told by the result, not thrown.</summary>
    public static Task<WebResult> AddWebRequestAsync(
        this WebRequestService web, string webRequestUri, IReadOnlyDictionary<string, string>? form = null, object? userdata = null) =>
        StartTransfer<WebResult>(s_WebSerialIDs, userdata, wrap => web.Request(webRequestUri, form, wrap));

    /// <summary>Posts the bytes. A failure is told by the result, not thrown.</summary>
    public static Task<WebResult> AddWebRequestAsync(this WebRequestService web, string webRequestUri, byte[] postData, object? userdata = null) =>
        StartTransfer<WebResult>(s_WebSerialIDs, userdata, wrap => web.Request(webRequestUri, postData, wrap));

    /// <summary>Downloads to a file. A failure is told by the result, not thrown.</summary>
    public static Task<DownLoadResult> AddDownloadAsync(
        this DownloadService downloads, string downloadPath, string downloadUri, object? userdata = null) =>
        StartTransfer<DownLoadResult>(s_DownloadSerialIds, userdata, wrap => downloads.Download(downloadPath, downloadUri, wrap));

    private static void SubscribeWebEvents(EventService events)
    {
        events.Subscribe<WebRequestSucceeded>(OnWebRequestSuccess);
        events.Subscribe<WebRequestFailed>(OnWebRequestFailure);
        events.Subscribe<DownloadSucceeded>(OnDownloadSuccess);
        events.Subscribe<DownloadFailed>(OnDownloadFailure);
    }

    private static void OnWebRequestSuccess(object? sender, WebRequestSucceeded e) =>
        FinishTransfer(s_WebSerialIDs, e, userData => WebResult.Create(e.Bytes, isError: false, "", userData));

    private static void OnWebRequestFailure(object? sender, WebRequestFailed e) =>
        FinishTransfer(s_WebSerialIDs, e, userData => WebResult.Create(bytes: null, isError: true, e.ErrorMessage, userData));

    private static void OnDownloadSuccess(object? sender, DownloadSucceeded e) =>
        FinishTransfer(s_DownloadSerialIds, e, userData => DownLoadResult.Create(isError: false, "", userData));

    private static void OnDownloadFailure(object? sender, DownloadFailed e) =>
        FinishTransfer(s_DownloadSerialIds, e, userData => DownLoadResult.Create(isError: true, e.ErrorMessage, userData));

    private static Task<TResult> StartTransfer<TResult>(HashSet<int> awaited, object? userData, Func<AwaitDataWrap<TResult>, int> start)
    {
        var source = new TaskCompletionSource<TResult>(TaskCreationOptions.RunContinuationsAsynchronously);
        awaited.Add(start(AwaitDataWrap<TResult>.Create(userData, source)));
        return source.Task;
    }

    private static void FinishTransfer<TEvent, TResult>(HashSet<int> awaited, TEvent e, Func<object?, TResult> resultWith)
        where TEvent : TransferEvent<TEvent>, new()
    {
        if (awaited.Remove(e.SerialId) && e.UserData is AwaitDataWrap<TResult> wrap)
        {
            // The result is not taken back into the pool: a task can be read at any later time, and by anyone.
            wrap.Source!.TrySetResult(resultWith(wrap.UserData));
            RecordPool.GiveBack(wrap);
        }
    }
}

namespace Fourfold.Framework;

/// <summary>Sends web requests, each of which ends in <see cref="WebRequestSucceeded"/> or <see cref="WebRequestFailed"/>.</summary>
public sealed class WebRequestService : TransferService<WebRequestFailed>
{
    /// <summary>Posts the fields, or gets the address if there is no form. Returns the serial id that the event will carry.</summary>
    public int Request(string uri, IReadOnlyDictionary<string, string>? form = null, object? userData = null) =>
        Send(uri, form is null ? null : new FormUrlEncodedContent(form), userData);

    /// <summary>Posts the bytes as they are now. Returns the serial id that the event will carry.</summary>
    public int Request(string uri, byte[] postData, object? userData = null) =>
        Send(uri, new ByteArrayContent([.. postData]) { Headers = { ContentType = new("application/octet-stream") } }, userData);

    private int Send(string uri, HttpContent? content, object? userData) => Begin(userData, async serialId =>
    {
        using var body = new MemoryStream();
        await FetchAsync(uri, content, body);
        return WebRequestSucceeded.Create(serialId, userData, body.ToArray());
    });
}

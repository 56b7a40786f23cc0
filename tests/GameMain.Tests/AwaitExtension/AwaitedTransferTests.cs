/*
 * Checks that awaited web requests and downloads each complete with their own result, also when
 * other transfers overlap or follow them. Launch adds the event service and then subscribes the
 * awaitable extensions, before a test adds its web or download service. Each test talks to a
 * loopback server, holds the finished results in variables, runs one more transfer and asserts
 * only then, so a result altered by later traffic would show.
 */
using Quorvex.Await;

namespace Fourfold.Tests;

public sealed class AwaitedTransferTests
{
    [Fact]
    public void EachWebRequestGetsItsOwnResultWhichStaysWhole()
    {
        using var app = Launch();
        using var server = new LoopbackServer();
        var web = app.Add(new WebRequestService());
        var slow = web.AddWebRequestAsync(server.Uri, new Dictionary<string, string> { ["wave"] = "3" }, "slow");
        using var slowPeer = server.Accept();
        // This answer arrives while slow is still pending, so slow must not take it for its own.
        web.Request(server.Uri, userData: "not awaited");
        server.Answer("other");
        var refused = web.AddWebRequestAsync(server.Uri, "raw"u8.ToArray(), "refused");
        server.Answer("no", status: 503);
        var failure = app.WaitFor(refused);
        Assert.False(slow.IsCompleted);
        slowPeer.Answer("yes");
        var success = app.WaitFor(slow);

        // Its result is ignored; it only lets another request finish before the earlier results
        // are read.
        app.WaitFor(web.AddWebRequestAsync("nowhere", userdata: "later"));

        Assert.Equal((false, "", "slow"), (success.IsError, success.ErrorMessage, success.UserData));
        Assert.Equal("yes"u8.ToArray(), success.Bytes);
        Assert.Equal((true, null, "refused"), (failure.IsError, failure.Bytes, failure.UserData));
        Assert.Contains("503", failure.ErrorMessage);
    }

    [Fact]
    public void EachDownloadGetsItsOwnResultWhichStaysWhole()
    {
        using var app = Launch();
        using var server = new LoopbackServer();
        var downloads = app.Add(new DownloadService());
        string path = app.Folder.PathOf("pack.bin");
        // The status doubles as user data, so a result handed to the wrong task would carry the
        // wrong number.
        DownLoadResult Download(int status)
        {
            var task = downloads.AddDownloadAsync(path, server.Uri, status);
            server.Answer($"body {status}", status);
            return app.WaitFor(task);
        }

        var (success, failure) = (Download(200), Download(404));
        // A failed download after the good one must leave the saved file at "body 200".
        Download(500);

        Assert.Equal((false, "", 200), (success.IsError, success.ErrorMessage, success.UserData));
        Assert.Equal((true, 404), (failure.IsError, failure.UserData));
        Assert.Contains("404", failure.ErrorMessage);
        Assert.Equal("body 200", File.ReadAllText(path));
    }

    private static BareApp Launch()
    {
        var app = new BareApp();
        app.Add(new EventService());
        AwaitableExtensions.SubscribeEvent();
        return app;
    }
}

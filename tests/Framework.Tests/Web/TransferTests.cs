/*
 * Runs the web request and download services against a loopback server and checks the events they
 * raise and the files they leave. The nested Rig turns the four success and failure events into
 * one list of id, user data and outcome text. A test sends a request, has the server answer it,
 * and then waits in Outcome, which steps along until something is heard and insists that it is the
 * only entry.
 */
using System.Text;

namespace Fourfold.Tests;

public sealed class TransferTests
{
    [Fact]
    public void RequestsCarryTheirFormOrBytesAndAreAnsweredUnderTheirOwnIds()
    {
        using var rig = new Rig();
        int get = rig.Web.Request(rig.Server.Uri + "news", userData: "a");
        Assert.StartsWith("GET /news ", rig.Server.Answer("one"));
        int form = rig.Web.Request(rig.Server.Uri, new Dictionary<string, string> { ["name"] = "a&b", ["wave"] = "3" }, "b");
        // The ampersand inside the value must arrive as %26, or it would split the form into
        // another field. The (?s) lets the dots run across header lines.
        Assert.Matches(@"(?s)^POST .*x-www-form-urlencoded.*\nname=a%26b&wave=3$", rig.Server.Answer("two"));
        int bytes = rig.Web.Request(rig.Server.Uri, "raw"u8.ToArray(), "c");
        Assert.Matches(@"(?s)^POST .*\nraw$", rig.Server.Answer("three"));

        rig.Game.WaitFor(() => rig.Heard.Count == 3);
        // Answers may be heard in any order, so they are sorted by id; the expected list thus also
        // requires ids that rise with each request.
        Assert.Equal([(get, "a", "one"), (form, "b", "two"), (bytes, "c", "three")], rig.Heard.OrderBy(e => e.SerialId));
        Assert.Distinct([get, form, bytes]);
    }

    [Theory]
    [InlineData("not an address")]
    [InlineData("ftp://127.0.0.1/")]
    [InlineData(null)]
    public void AnAddressThatLeadsNowhereIsAFailureEvent(string? uri)
    {
        using var rig = new Rig();
        rig.Server.Dispose();
        // The null case uses the address of the server just disposed, which is known only at run
        // time and so cannot stand in an attribute.
        int id = rig.Web.Request(uri ?? rig.Server.Uri, userData: "mine");

        Assert.StartsWith("failed: ", rig.Outcome());
        Assert.Equal((id, "mine"), (rig.Heard[0].SerialId, rig.Heard[0].UserData));
    }

    [Fact]
    public void ASilentServerIsGivenUpOn()
    {
        using var rig = new Rig();
        // This second service raises its events in the same app, so the rig hears them. The server
        // is never told to answer, and the patience of one millisecond runs out.
        rig.Game.Add(new WebRequestService { Patience = TimeSpan.FromMilliseconds(1) }).Request(rig.Server.Uri);

        Assert.Equal("failed: The server did not answer in time.", rig.Outcome());
    }

    [Fact]
    public void ADownloadMakesItsFolderAndReplacesAnOlderFile()
    {
        using var rig = new Rig();
        string path = rig.Game.Folder.PathOf("packs/new.bin");
        // The long text comes first, so that writing the short one over it without truncating
        // would leave a tail of x behind.
        foreach (string contents in new[] { new string('x', 200_000), "short" })
        {
            // Outcome accepts a single entry, so the one from the previous round has to go.
            rig.Heard.Clear();
            rig.Downloads.Download(path, rig.Server.Uri);
            rig.Server.Answer(contents);

            Assert.Equal("saved", rig.Outcome());
            Assert.Equal(contents, File.ReadAllText(path));
            Assert.Equal([path], rig.Files);
        }
    }

    /// <summary>
    /// A 404 is refused outright, a 206 fails although its body arrives complete, and a 200 that
    /// promises 1000 bytes but sends the 4 of "half" is broken off. With an older file in place,
    /// its contents must also survive.
    /// </summary>
    [Theory]
    [InlineData(404, null, null)]
    [InlineData(404, null, "old")]
    [InlineData(206, null, "old")]
    [InlineData(200, 1000, null)]
    [InlineData(200, 1000, "old")]
    public void ARefusedOrBrokenDownloadLeavesTheFolderAsItWas(int status, int? promisedLength, string? older)
    {
        using var rig = new Rig();
        string[] before = older is null ? [] : [rig.Game.Folder.Write("pack.bin", older)];
        rig.Downloads.Download(rig.Game.Folder.PathOf("pack.bin"), rig.Server.Uri);
        rig.Server.Answer("half", status, promisedLength);

        Assert.StartsWith("failed: ", rig.Outcome());
        Assert.Equal(before, rig.Files);
        Assert.All(before, path => Assert.Equal(older, File.ReadAllText(path)));
    }

    [Fact]
    public void DestroyingTheServiceCancelsItsDownloadsAndClearsUp()
    {
        using var rig = new Rig();
        rig.Downloads.Download(rig.Game.Folder.PathOf("pack.bin"), rig.Server.Uri);
        using var peer = rig.Server.Accept();
        // Sending 4 of 1000 promised bytes keeps the transfer open, so the file found next belongs
        // to an unfinished download.
        peer.Answer("half", promisedLength: 1000);
        Assert.Single(rig.Files);

        rig.Downloads.Node.Destroy();
        rig.Game.Step();

        Assert.Empty(rig.Files);
        // Cancelling by destroying the service is silent: not even a failure event is raised.
        Assert.Empty(rig.Heard);
    }

    private sealed class Rig : IDisposable
    {
        public Rig()
        {
            // Game and Heard are set by property initialisers, which run before this body, so they
            // can be used here. Subscribing comes before the services are added, so no event can
            // be missed.
            var events = Game.Add(new EventService());
            events.Subscribe<WebRequestSucceeded>((_, e) => Heard.Add((e.SerialId, e.UserData, Encoding.ASCII.GetString(e.Bytes))));
            events.Subscribe<WebRequestFailed>((_, e) => Heard.Add((e.SerialId, e.UserData, "failed: " + e.ErrorMessage)));
            events.Subscribe<DownloadSucceeded>((_, e) => Heard.Add((e.SerialId, e.UserData, "saved")));
            events.Subscribe<DownloadFailed>((_, e) => Heard.Add((e.SerialId, e.UserData, "failed: " + e.ErrorMessage)));
            Web = Game.Add(new WebRequestService());
            Downloads = Game.Add(new DownloadService());
        }

        public BareApp Game { get; } = new();

        public LoopbackServer Server { get; } = new();

        public List<(int SerialId, object? UserData, string Outcome)> Heard { get; } = [];

        public WebRequestService Web { get; }

        public DownloadService Downloads { get; }

        public string[] Files => Directory.GetFiles(Game.Folder.Path, "*", SearchOption.AllDirectories);

        public void Dispose()
        {
            Game.Dispose();
            Server.Dispose();
        }

        public string Outcome()
        {
            Game.WaitFor(() => Heard.Count > 0);
            // The wait ends at the first entry; a second one already in the list fails the test.
            return Assert.Single(Heard).Outcome;
        }
    }
}

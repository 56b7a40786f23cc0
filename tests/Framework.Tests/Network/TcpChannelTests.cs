/*
 * Runs a TcpChannel against a real loopback server and checks framing, ordering, errors and
 * heartbeats. Rig holds the game, the server and a channel that speaks TextProtocol; its events go
 * to Heard as short words and its packet texts to Received. A test calls rig.Connect for the
 * server's end of the connection, writes raw bytes to it or reads them from it, and lets frames
 * run until the lists show the result.
 */
using static Fourfold.Tests.TextProtocol;

namespace Fourfold.Tests;

public sealed class TcpChannelTests
{
    [Fact]
    public void PacketsReachTheirHandlerInOrderHoweverTheBytesAreCut()
    {
        using var rig = new Rig();
        using var peer = rig.Connect();
        byte[] bytes = [.. Frame("one"), .. Frame("#unhandled"), .. Frame("!full"), .. Frame(""), .. Frame("two")];
        peer.Write(bytes);
        // The same bytes again, now cut at each possible place, with a frame between them so that
        // the channel sees partial lengths and partial texts.
        foreach (byte single in bytes)
        {
            peer.Write(single);
            rig.Game.Step();
        }

        // Five frames go out twice, but "#unhandled" has no handler and "!full" becomes a custom
        // error, which leaves three a round. The empty text is a packet too and must arrive.
        rig.Game.WaitFor(() => rig.Received.Count == 6);
        Assert.Equal(["one", "", "two", "one", "", "two"], rig.Received);
        Assert.Equal(["!full", "!full"], rig.Heard);
    }

    [Fact]
    public void PacketsGoOutWholeAndInOrderWhenTheSocketIsFull()
    {
        using var rig = new Rig();
        using var peer = rig.Connect();
        // Eight million bytes are meant to outgrow the socket's buffers, so the channel has to
        // keep the rest and finish it before "b" may follow.
        string[] texts = [new('a', 8_000_000), "b", new('c', 100_000)];
        byte[] expected = [.. texts.SelectMany(Frame)];
        Array.ForEach(texts, text => rig.Channel.Send(new TextPacket { Text = text }));

        // The read blocks, so it runs on another thread while the game keeps stepping and sending.
        Assert.True(rig.Game.WaitFor(Task.Run(() => peer.Read(expected.Length))).SequenceEqual(expected));
    }

    [Fact]
    public void AFloodIsSpreadOverFrames()
    {
        using var rig = new Rig();
        using var peer = rig.Connect();
        // Zeros read as 2000 lengths of 0, which makes 2000 empty packets in 8000 bytes.
        peer.Write(new byte[2000 * sizeof(int)]);

        rig.Game.WaitFor(() => rig.Received.Count > 0);
        // The wait ends once the first packets are in, so a count of at most 1000 shows that the
        // rest was left for later frames.
        Assert.InRange(rig.Received.Count, 1, 1000);
        rig.Game.WaitFor(() => rig.Received.Count == 2000);
    }

    /// <summary>
    /// "0300" stops halfway through the four-byte length. The longer text gives the length 3 and
    /// then one byte of the three.
    /// </summary>
    [Theory]
    [InlineData("", "closed")]
    [InlineData("0300", "error closed")]
    [InlineData("0300000041", "error closed")]
    public void HangingUpIsAnErrorOnlyInsideAPacket(string hex, string expected)
    {
        using var rig = new Rig();
        // Leaving the block disposes of the peer, which hangs up right after the bytes.
        using (var peer = rig.Connect())
        {
            peer.Write(Convert.FromHexString(hex));
        }

        rig.Game.WaitFor(() => !rig.Channel.IsConnected);
        Assert.Equal(expected, string.Join(' ', rig.Heard));
        Assert.Empty(rig.Received);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(TcpChannel.MaxPacketLength + 1)]
    public void AnImpossibleLengthEndsTheConnection(int length)
    {
        using var rig = new Rig();
        using var peer = rig.Connect();
        // No body follows, so the channel must judge the length by itself and not wait for the
        // bytes it promises.
        peer.Write(BitConverter.GetBytes(length));

        rig.Game.WaitFor(() => !rig.Channel.IsConnected);
        Assert.Equal(["error", "closed"], rig.Heard);
    }

    [Fact]
    public void ARefusedConnectionIsAnErrorAndNothingCanBeSent()
    {
        using var rig = new Rig();
        // Frees the port so that connecting is refused. Rig.Dispose will dispose of the server
        // again, and EndPoint is read afterwards, so LoopbackServer must allow both.
        rig.Server.Dispose();
        rig.Channel.Connect(rig.Server.EndPoint);

        rig.Game.WaitFor(() => rig.Heard.Count > 0);
        // There is no "closed", since the connection never opened.
        Assert.Equal(["error"], rig.Heard);
        Assert.Throws<FrameworkException>(() => rig.Channel.Send(new TextPacket()));
    }

    [Fact]
    public void AnOldConnectionLeavesNoTraceOnTheNextWhichEndsWithTheService()
    {
        using var rig = new Rig();
        using var old = rig.Connect();
        // No frame runs before the next Connect, so these bytes are still unread when their
        // connection is replaced.
        old.Write(Frame("stale"));
        using var peer = rig.Connect();
        peer.Write(Frame("fresh"));

        rig.Game.WaitFor(() => rig.Received.Count > 0);
        Assert.Equal(["fresh"], rig.Received);
        Assert.Empty(rig.Heard);

        rig.Network.Node.Destroy();
        Assert.True(peer.SeesTheEnd());
    }

    [Fact]
    public void HeartbeatsGoOnThroughAPauseAndMissesAreCountedUntilTheServerSpeaks()
    {
        using var rig = new Rig();
        using var peer = rig.Connect();
        // Stops game time, so the heartbeats below must be running on real frame time.
        App.Clock.Speed = 0;
        rig.Channel.HeartbeatInterval = 1;
        void Beat()
        {
            // Sixteen frames of 1/16 second add up to exactly one interval, with no rounding. The
            // beat is then 8 bytes, four of length and four of text.
            rig.Game.Step(frames: 16, frameTime: 1f / 16);
            Assert.Equal(Frame("beat"), peer.Read(8));
        }

        Beat();
        Assert.Empty(rig.Heard);
        Beat();
        Beat();
        peer.Write(Frame("here"));
        rig.Game.WaitFor(() => rig.Received.Count > 0);
        Beat();
        Beat();

        // The first beat has none before it to go unanswered; the second and third each count a
        // miss. "here" sets the count back, so the fourth beat is free again and the fifth misses
        // 1.
        Assert.Equal(["missed 1", "missed 2", "missed 1"], rig.Heard);
    }

    private sealed class Rig : IDisposable
    {
        /// <summary>
        /// Game, Server and both lists have initializers, which C# runs before this body, so they
        /// are ready for use here.
        /// </summary>
        public Rig()
        {
            Network = Game.Add(new NetworkService());
            var events = Game.Add(new EventService());
            events.Subscribe<ChannelConnected>((_, _) => Heard.Add("connected"));
            events.Subscribe<ChannelClosed>((_, _) => Heard.Add("closed"));
            events.Subscribe<ChannelError>((_, _) => Heard.Add("error"));
            events.Subscribe<ChannelMissedHeartbeat>((_, e) => Heard.Add($"missed {e.MissCount}"));
            events.Subscribe<ChannelCustomError>((_, e) => Heard.Add($"{e.CustomErrorData}"));
            Channel = Network.CreateChannel(new TextProtocol(Received.Add));
        }

        public BareApp Game { get; } = new();

        public LoopbackServer Server { get; } = new();

        public List<string> Heard { get; } = [];

        public List<string> Received { get; } = [];

        public NetworkService Network { get; }

        public TcpChannel Channel { get; }

        public void Dispose()
        {
            Game.Dispose();
            Server.Dispose();
        }

        public LoopbackPeer Connect()
        {
            Channel.Connect(Server.EndPoint);
            Game.WaitFor(() => Heard.Contains("connected"));
            Assert.DoesNotContain("error", Heard);
            // Without this a second Connect would find the first one's "connected" and return too
            // early.
            Heard.Clear();
            return Server.Accept();
        }
    }
}

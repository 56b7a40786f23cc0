/*
 * Checks how packets are turned into bytes and back, and when a channel is closed. The format
 * tests call the helper directly on memory streams, while the channel tests talk to a peer over a
 * loopback connection and step the game by hand. A nested rig sets up the game, the event and
 * network services and one channel for a test, and tears the game down afterwards. Packets and
 * headers can come from a shared pool, so several checks make sure that nothing of an earlier
 * message shows up in a later one.
 */
using ProtoBuf;

namespace Fourfold.Tests;

public sealed class NetworkChannelHelperTests
{
    private const int FrameSize = 8192;

    [Fact]
    public void AFrameIsALengthAMessageAndZerosWhateverWasSentBefore()
    {
        using var rig = new Rig();
        var talkative = new CSHeartBeat();
        Extensible.AppendValue(talkative, tag: 1, "secret");

        // The prefix counts the message alone, in little-endian order: two bytes of field header
        // and six of text make 8. With the four prefix bytes that is 12, and zeros fill the rest
        // of the frame.
        Assert.Equal([8, 0, 0, 0, 0x0A, 6, .. "secret"u8, .. new byte[FrameSize - 12]], rig.Serialize(talkative, expected: true));
        // An empty message has length 0, so the frame is all zeros; any other byte would be left
        // over from the text sent before.
        Assert.Equal(new byte[FrameSize], rig.Serialize(RecordPool.Take<CSHeartBeat>(), expected: true));
        // A packet of the server's kind is refused, and nothing may reach the stream.
        Assert.Empty(rig.Serialize(new SCHeartBeat(), expected: false));
    }

    [Theory]
    [InlineData(2, 4, "00000000", true)]
    [InlineData(2, 0, "02000000 0807 FFFF", true)]
    [InlineData(0, 4, "00000000", false)]
    [InlineData(1, 4, "00000000", false)]
    [InlineData(2, -1, "00000000", false)]
    [InlineData(2, 2, "0000", false)]
    [InlineData(2, 6, "03000000 0807", false)]
    [InlineData(2, 6, "FFFFFF7F 0807", false)]
    [InlineData(2, 6, "FFFFFFFF 0807", false)]
    public void APacketNeedsAValidHeaderAKnownIdAndAnHonestPrefix(int id, int length, string hex, bool expected)
    {
        using var rig = new Rig();
        // The prefix in the body decides how much is read, not PacketLength: with a length of 0
        // and a prefix of 2, the packet is read and the trailing FFFF ignored. A prefix that is
        // cut short, negative or larger than what follows gives null, as do a negative
        // PacketLength and the ids 0 and 1.
        Assert.Equal(expected ? typeof(SCHeartBeat) : null, rig.Read(new SCPacketHeader { Id = id, PacketLength = length }, Bytes(hex))?.GetType());
    }

    [Fact]
    public void UnknownFieldsStayWithThePacketThatBroughtThem()
    {
        using var rig = new Rig();
        var first = (SCHeartBeat)rig.Read(new SCPacketHeader { Id = 2 }, Bytes("02000000 0807"))!;
        Assert.Equal([7], Extensible.GetValues<int>(first, tag: 1));
        // Once given back, the instance may serve the next read, which must not find the 7 in it.
        RecordPool.GiveBack(first);

        Assert.Empty(Extensible.GetValues<int>((SCHeartBeat)rig.Read(new SCPacketHeader { Id = 2 }, Bytes("00000000"))!, tag: 1));
    }

    [Fact]
    public void AHeaderTakesNothingFromTheWire()
    {
        using var rig = new Rig();
        // The stream holds bytes that could pass for an id and a length, yet the header comes back
        // zeroed and invalid.
        var header = rig.Helper.DeserializePacketHeader(new MemoryStream(Bytes("0802 1004")), out _);

        Assert.Equivalent(new { Id = 0, PacketLength = 0, IsValid = false }, header);
    }

    [Fact]
    public void DamagedBytesGiveAPacketNoneOrAClearErrorAndCostLittle()
    {
        using var rig = new Rig();
        // Every wire type; fields that claim megabytes and a gigabyte; a negative length; groups nested without end.
        byte[][] messages =
        [
            Bytes("089601 1203616263 1D01020304 210102030405060708 2B08012C"),
            Bytes("0A80808003 6162"),
            Bytes("0A8080808004 6162"),
            Bytes("0AFFFFFFFFFFFFFFFFFF01 61"),
            [.. Enumerable.Repeat<byte>(0x0B, 50_000)],
        ];
        // The fixed seed makes the damage the same in each test run.
        var random = new Random(7);
        var outcomes = new HashSet<string>();
        // Read once before measuring, so that one-time setup costs do not count against the first
        // round.
        rig.Read(new SCPacketHeader { Id = 2 }, Bytes("02000000 0807"));
        for (int round = 0; round < 2000; round++)
        {
            // The first rounds send the messages undamaged, in order. Later ones pick among the
            // first four only, which leaves the long nested one to a single round.
            byte[] message = messages[round < messages.Length ? round : random.Next(messages.Length - 1)];
            byte[] body = [.. BitConverter.GetBytes(message.Length), .. message];
            for (int changes = round < messages.Length ? 0 : random.Next(1, 4); changes > 0; changes--)
            {
                body[random.Next(body.Length)] = (byte)random.Next(256);
            }

            var header = RecordPool.Take<SCPacketHeader>();
            header.Id = 2;
            long before = GC.GetAllocatedBytesForCurrentThread();
            outcomes.Add(OutcomeOf(() => rig.Read(header, body)));
            outcomes.Add(OutcomeOf(() => rig.Helper.DeserializePacketHeader(new MemoryStream(body, 4, 4), out _)));
            // Both reads of a round together may allocate at most 1 MiB, so a claimed length must
            // not be turned into a buffer before it is checked.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
        }

        // All four outcomes have to occur, or the damage would not have reached every path.
        Assert.Equal(["error", "none", "SCHeartBeat", "SCPacketHeader"], outcomes.Order(StringComparer.OrdinalIgnoreCase));
    }

    [Fact]
    public void TheSecondMissedHeartbeatClosesTheChannel()
    {
        using var rig = new Rig();
        using var peer = rig.Connect();
        rig.Channel.HeartbeatInterval = 1;

        // 47 frames of 1/16 second are 2.9375 seconds, enough for the heartbeats at 1 and 2
        // seconds, which the peer leaves unanswered. The next frame brings the time to 3 and with
        // it the second miss. A sixteenth is exact in binary, so the sum does not drift past the
        // limit.
        rig.Game.Step(frames: 47, frameTime: 1f / 16);
        Assert.Equal(new byte[2 * FrameSize], peer.Read(2 * FrameSize));
        Assert.True(rig.Channel.IsConnected);

        rig.Game.Step(frameTime: 1f / 16);
        Assert.False(rig.Channel.IsConnected);
    }

    [Fact]
    public void OnlyItsOwnChannelsTroubleClosesIt()
    {
        using var rig = new Rig();
        using var peer = rig.Connect();
        var other = rig.Network.CreateChannel(new NetworkChannelHelper());
        GameEntry.Event.Fire(other, ChannelError.Create(other, "Broken."));
        GameEntry.Event.Fire(other, ChannelMissedHeartbeat.Create(other, 2));
        // Events about the other channel get a frame to be handled before this one is checked.
        rig.Game.Step();
        Assert.True(rig.Channel.IsConnected);

        // This packet cannot be serialized, so sending it causes an error on the rig's own
        // channel, which closes it.
        rig.Channel.Send(new SCHeartBeat());
        rig.Game.Step();
        Assert.True(peer.SeesTheEnd());

        rig.Network.Node.Destroy();
        // Destroying the service must also end the channel helpers' event subscriptions.
        Assert.Equal(0, GameEntry.Event.SubscriptionCount);
    }

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    private static string OutcomeOf(Func<object?> read)
    {
        try
        {
            return read()?.GetType().Name ?? "none";
        }
        catch (FrameworkException)
        {
            return "error";
        }
    }

    private sealed class Rig : IDisposable
    {
        /// <summary>
        /// The property initializers have run by now, so the game and the helper exist. The event
        /// service is put in place before the channel is created, because the helper subscribes to
        /// it.
        /// </summary>
        public Rig()
        {
            Network = Game.Add(new NetworkService());
            GameEntry.Event = Game.Add(new EventService());
            Channel = Network.CreateChannel(Helper);
        }

        public BareApp Game { get; } = new();

        public NetworkChannelHelper Helper { get; } = new();

        public NetworkService Network { get; }

        public TcpChannel Channel { get; }

        public void Dispose() => Game.Dispose();

        public Packet? Read(IPacketHeader header, byte[] body) => Helper.DeserializePacket(header, new MemoryStream(body), out _);

        public byte[] Serialize(Packet packet, bool expected)
        {
            using var wire = new MemoryStream();
            Assert.Equal(expected, Helper.Serialize(packet, wire));
            return wire.ToArray();
        }

        /// <summary>
        /// The server is disposed on return, but the accepted peer stays open and belongs to the
        /// caller.
        /// </summary>
        public LoopbackPeer Connect()
        {
            using var server = new LoopbackServer();
            Channel.Connect(server.EndPoint);
            Game.WaitFor(() => Channel.IsConnected);
            return server.Accept();
        }
    }
}

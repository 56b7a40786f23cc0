using System.Text;

namespace Fourfold.Tests;

/// <summary>A packet that is one line of text.</summary>
public sealed class TextPacket : Packet
{
    public string Text { get; set; } = "";

    /// <summary>Texts that begin with '#' are of a kind that has no handler.</summary>
    public override int Id => Text.StartsWith('#') ? 2 : 1;

    public override void Clear() => Text = "";
}

/// <summary>A protocol of a four-byte length and a text, in which a text that begins with '!' is the server's complaint.</summary>
public sealed class TextProtocol(Action<string> received) : IChannelHelper, IPacketHandler
{
    private TcpChannel? channel;

    public int PacketHeaderLength => sizeof(int);

    public int Id => 1;

    public static byte[] Frame(string text) => [.. BitConverter.GetBytes(text.Length), .. Encoding.ASCII.GetBytes(text)];

    public void Initialize(TcpChannel networkChannel) => (channel = networkChannel).AddHandler(this);

    public void Shutdown() => channel = null;

    public void PrepareForConnecting()
    {
    }

    public bool SendHeartBeat()
    {
        channel!.Send(new TextPacket { Text = "beat" });
        return true;
    }

    public bool Serialize<T>(T packet, Stream destination)
        where T : Packet
    {
        destination.Write(Frame(Assert.IsType<TextPacket>(packet).Text));
        return true;
    }

    public IPacketHeader DeserializePacketHeader(Stream source, out object? customErrorData)
    {
        customErrorData = null;
        return new Header(new BinaryReader(source).ReadInt32());
    }

    public Packet? DeserializePacket(IPacketHeader packetHeader, Stream source, out object? customErrorData)
    {
        string text = new StreamReader(source).ReadToEnd();
        customErrorData = text.StartsWith('!') ? text : null;
        return customErrorData is null ? new TextPacket { Text = text } : null;
    }

    public void Handle(object sender, Packet packet) => received(((TextPacket)packet).Text);

    private sealed record Header(int PacketLength) : IPacketHeader;
}

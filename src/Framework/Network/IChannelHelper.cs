namespace Fourfold.Framework;

/// <summary>Gives a channel its protocol: how packets look on the wire, and what a heartbeat is.</summary>
/// <remarks>
/// Every member is called on the main thread. A reader throws <see cref="FrameworkException"/> for bytes that make no sense,
/// which ends the connection; any custom error data that it gives is announced as <see cref="ChannelCustomError"/>.
/// </remarks>
public interface IChannelHelper
{
    /// <summary>The size in bytes of every incoming header; at least 1.</summary>
    int PacketHeaderLength { get; }

    void Initialize(TcpChannel networkChannel);

    void Shutdown();

    /// <summary>The moment to set options: the channel has a new socket, not yet connected.</summary>
    void PrepareForConnecting();

    /// <summary>True if a heartbeat was sent, so that an answer is due.</summary>
    bool SendHeartBeat();

    /// <summary>False if the packet is not one that can be sent.</summary>
    bool Serialize<T>(T packet, Stream destination)
        where T : Packet;

    IPacketHeader DeserializePacketHeader(Stream source, out object? customErrorData);

    /// <summary>Reads a body, which is all that the source holds. With no packet, the channel goes on to the next header.</summary>
    Packet? DeserializePacket(IPacketHeader packetHeader, Stream source, out object? customErrorData);
}

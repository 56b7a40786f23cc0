using System.Buffers.Binary;
using ProtoBuf;
using ProtoBuf.Meta;

namespace GamePlayNS;

public sealed partial class NetworkChannelHelper
{
    private const int FrameSize = 8192;

    private readonly MemoryStream m_CachedStream = new(FrameSize);

    /// <summary>Writes a frame: the header, the message's length in four bytes, the message, and zeros to fill it.</summary>
    public bool Serialize<T>(T packet, Stream destination)
        where T : Packet
    {
        if (packet is not PacketBase { PacketType: PacketType.ClientToServer })
        {
            return false;
        }

        // Growing from nothing zeroes the stream, so that no earlier packet goes out again as padding.
        m_CachedStream.SetLength(0);
        m_CachedStream.SetLength(m_CachedStream.Capacity);

        var header = RecordPool.Take<CSPacketHeader>();
        Serializer.Serialize(m_CachedStream, header);
        RecordPool.GiveBack(header);

        // By the packet's own class, since T may be a base that has no contract.
        RuntimeTypeModel.Default.SerializeWithLengthPrefix(m_CachedStream, packet, packet.GetType(), PrefixStyle.Fixed32, fieldNumber: 0);
        RecordPool.GiveBack(packet);

        m_CachedStream.WriteTo(destination);
        return true;
    }

    public IPacketHeader DeserializePacketHeader(Stream source, out object? customErrorData)
    {
        customErrorData = null;
        byte[] bytes = new byte[PacketHeaderLength];
        int count = source.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return Fill(RecordPool.Take<SCPacketHeader>(), bytes.AsMemory(0, count));
    }

    public Packet? DeserializePacket(IPacketHeader packetHeader, Stream source, out object? customErrorData)
    {
        customErrorData = null;
        if (packetHeader is not SCPacketHeader header)
        {
            return null;
        }

        var type = header.IsValid ? GetServerToClientPacketType(header.Id) : null;
        RecordPool.GiveBack(header);
        return type is not null && ReadMessage(source) is { } message ? Fill((Packet)RecordPool.Take(type), message) : null;
    }

    /// <summary>The bytes after a length prefix, or null if the source doesn't hold as many as the prefix says.</summary>
    private static byte[]? ReadMessage(Stream source)
    {
        Span<byte> prefix = stackalloc byte[sizeof(int)];
        if (source.ReadAtLeast(prefix, prefix.Length, throwOnEndOfStream: false) < prefix.Length)
        {
            return null;
        }

        int length = BinaryPrimitives.ReadInt32LittleEndian(prefix);
        if (length < 0 || length > source.Length - source.Position)
        {
            return null;
        }

        byte[] message = new byte[length];
        source.ReadExactly(message);
        return message;
    }

    private static T Fill<T>(T record, ReadOnlyMemory<byte> bytes)
        where T : IRecord
    {
        try
        {
            return (T)RuntimeTypeModel.Default.Deserialize(record.GetType(), bytes, record);
        }
        catch (Exception error) when (error is ProtoException or EndOfStreamException or InvalidOperationException or OverflowException)
        {
            RecordPool.GiveBack(record);
            throw new FrameworkException($"A {record.GetType().Name} cannot be read: {error.Message}", error);
        }
    }
}

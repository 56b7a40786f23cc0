using ProtoBuf;

namespace GamePlayNS;

/// <summary>Says which packet follows, and how long it is.</summary>
/// <remarks>No member is marked for the serializer: a header is written as no bytes, and reading one leaves it as it was.</remarks>
public abstract class PacketHeaderBase : IPacketHeader, IRecord
{
    public abstract PacketType PacketType { get; }

    public int Id { get; set; }

    public int PacketLength { get; set; }

    public bool IsValid => PacketType != PacketType.Undefined && Id >= 1 && PacketLength >= 0;

    public void Clear() => (Id, PacketLength) = (0, 0);
}

/// <summary>The header of a packet that the game sends.</summary>
[ProtoContract]
public sealed class CSPacketHeader : PacketHeaderBase
{
    public override PacketType PacketType => PacketType.ClientToServer;
}

/// <summary>The header of a packet that the game receives.</summary>
[ProtoContract]
public sealed class SCPacketHeader : PacketHeaderBase
{
    public override PacketType PacketType => PacketType.ServerToClient;
}

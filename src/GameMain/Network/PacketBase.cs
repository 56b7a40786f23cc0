using ProtoBuf;

namespace GamePlayNS;

/// <summary>A packet of the game: a protocol-buffers message that keeps the fields its contract doesn't name.</summary>
public abstract class PacketBase : Packet, IExtensible
{
    private IExtension? m_ExtensionObject;

    public abstract PacketType PacketType { get; }

    /// <summary>Reading adds to the kept fields, so a pooled packet would otherwise gather those of every earlier one.</summary>
    public override void Clear() => m_ExtensionObject = null;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref m_ExtensionObject, createIfMissing);
}

/// <summary>A packet that the game sends.</summary>
public abstract class CSPacketBase : PacketBase
{
    public sealed override PacketType PacketType => PacketType.ClientToServer;
}

/// <summary>A packet that the game receives.</summary>
public abstract class SCPacketBase : PacketBase
{
    public sealed override PacketType PacketType => PacketType.ServerToClient;
}

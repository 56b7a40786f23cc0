namespace Fourfold.Framework;

/// <summary>One message between the game and a server.</summary>
public abstract class Packet : IRecord
{
    /// <summary>The number that both ends know this kind of message by.</summary>
    public abstract int Id { get; }

    public abstract void Clear();
}

/// <summary>What comes before each incoming packet.</summary>
public interface IPacketHeader
{
    /// <summary>How many bytes of body follow the header.</summary>
    int PacketLength { get; }
}

/// <summary>Acts on the incoming packets of one id.</summary>
public interface IPacketHandler
{
    int Id { get; }

    /// <summary>Called on the main thread. The packet goes back to its pool afterwards, so it may not be kept.</summary>
    void Handle(object sender, Packet packet);
}

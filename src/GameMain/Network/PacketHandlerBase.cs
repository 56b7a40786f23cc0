namespace GamePlayNS;

/// <summary>A handler of the game. Every class derived directly from this one is found and added to each channel.</summary>
public abstract class PacketHandlerBase : IPacketHandler
{
    public abstract int Id { get; }

    public abstract void Handle(object sender, Packet packet);
}

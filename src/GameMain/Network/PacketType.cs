namespace GamePlayNS;

/// <summary>The way that a packet travels.</summary>
public enum PacketType : byte
{
    Undefined = 0,
    ClientToServer = 1,
    ServerToClient = 2,
}

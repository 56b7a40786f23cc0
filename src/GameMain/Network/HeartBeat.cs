using ProtoBuf;

namespace GamePlayNS;

/// <summary>Tells the server that the game is still there.</summary>
[ProtoContract(Name = "CSHeartBeat")]
public sealed class CSHeartBeat : CSPacketBase
{
    public override int Id => 1;
}

/// <summary>Tells the game that the server is still there.</summary>
[ProtoContract(Name = "SCHeartBeat")]
public sealed class SCHeartBeat : SCPacketBase
{
    public override int Id => 2;
}

/// <summary>Takes the server's heartbeat, whose arrival is all that it has to say.</summary>
public sealed class SCHeartBeatHandler : PacketHandlerBase
{
    public override int Id => 2;

    public override void Handle(object sender, Packet packet) => _ = (SCHeartBeat)packet;
}

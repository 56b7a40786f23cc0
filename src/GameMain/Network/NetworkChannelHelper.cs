/*
 * Builds a lookup from packet id to class and a set of handlers by reflection when Initialize is
 * given a channel, then listens to the channel events. DeserializePacket uses the lookup to choose
 * the class to read into. The events are shared by all channels, so the handlers that close one
 * first compare it with their own. Shutdown undoes the subscriptions and forgets the channel,
 * after which the Channel property throws until Initialize is called again.
 */
using System.Diagnostics.CodeAnalysis;

namespace GamePlayNS;

/// <summary>The game's protocol for a network channel: its packets, their handlers, and when to hang up.</summary>
[SuppressMessage("Design", "CA1001", Justification = "A memory stream holds nothing that needs disposing.")]
public sealed partial class NetworkChannelHelper : IChannelHelper
{
    private const int SocketBufferSize = 64 * 1024;
    private const int MissesBeforeClosing = 2;

    private readonly Dictionary<int, Type> m_ServerToClientPacketTypes = [];
    private TcpChannel? m_NetworkChannel;

    public int PacketHeaderLength => 4;

    private TcpChannel Channel => m_NetworkChannel ?? throw new FrameworkException("The helper serves no channel.");

    public void Initialize(TcpChannel networkChannel)
    {
        m_NetworkChannel = networkChannel;
        foreach (var packet in OneOfEach<SCPacketBase>())
        {
            // The first class found keeps an id. A second class with the same id is passed over
            // without an error.
            m_ServerToClientPacketTypes.TryAdd(packet.Id, packet.GetType());
        }

        foreach (var handler in OneOfEach<PacketHandlerBase>())
        {
            networkChannel.AddHandler(handler);
        }

        GameEntry.Event.Subscribe<ChannelConnected>(OnConnected);
        GameEntry.Event.Subscribe<ChannelClosed>(OnClosed);
        GameEntry.Event.Subscribe<ChannelMissedHeartbeat>(OnMissedHeartbeat);
        GameEntry.Event.Subscribe<ChannelError>(OnError);
        GameEntry.Event.Subscribe<ChannelCustomError>(OnCustomError);
    }

    public void Shutdown()
    {
        GameEntry.Event.Unsubscribe<ChannelConnected>(OnConnected);
        GameEntry.Event.Unsubscribe<ChannelClosed>(OnClosed);
        GameEntry.Event.Unsubscribe<ChannelMissedHeartbeat>(OnMissedHeartbeat);
        GameEntry.Event.Unsubscribe<ChannelError>(OnError);
        GameEntry.Event.Unsubscribe<ChannelCustomError>(OnCustomError);
        m_NetworkChannel = null;
    }

    public void PrepareForConnecting()
    {
        // Throws through the Channel property if Initialize has not run. The socket must already
        // exist by now.
        var socket = Channel.Socket!;
        socket.ReceiveBufferSize = SocketBufferSize;
        socket.SendBufferSize = SocketBufferSize;
    }

    public bool SendHeartBeat()
    {
        // The packet is borrowed from the pool and Serialize gives it back once written, so
        // nothing here may hold on to it.
        Channel.Send(RecordPool.Take<CSHeartBeat>());
        return true;
    }

    public Type? GetServerToClientPacketType(int id) => m_ServerToClientPacketTypes.GetValueOrDefault(id);

    /// <summary>
    /// Only concrete direct children of T are found, so a class two levels down is missed. Each
    /// needs a public constructor without parameters.
    /// </summary>
    private static IEnumerable<T> OneOfEach<T>() =>
        typeof(NetworkChannelHelper).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.BaseType == typeof(T))
            .Select(type => (T)Activator.CreateInstance(type)!);

    private void OnConnected(object? sender, ChannelConnected e)
    {
    }

    private void OnClosed(object? sender, ChannelClosed e)
    {
    }

    private void OnMissedHeartbeat(object? sender, ChannelMissedHeartbeat e)
    {
        // With a limit of 2, a MissCount of 1 is let pass and a count of 2 closes the channel.
        if (e.Channel == m_NetworkChannel && e.MissCount >= MissesBeforeClosing)
        {
            e.Channel.Close();
        }
    }

    private void OnError(object? sender, ChannelError e)
    {
        if (e.Channel == m_NetworkChannel)
        {
            e.Channel.Close();
        }
    }

    private void OnCustomError(object? sender, ChannelCustomError e)
    {
    }
}

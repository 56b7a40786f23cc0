using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;

namespace Fourfold.Framework;

/// <summary>A connection to a server that carries packets, used and heard from on the main thread only.</summary>
[SuppressMessage("Design", "CA1001", Justification = "The network service closes its channels.")]
public sealed partial class TcpChannel
{
    private readonly IChannelHelper helper;
    private readonly EventService events;
    private NetworkStream? stream;
    private Task lastWrite = Task.CompletedTask;
    private float sinceHeartbeat;
    private int unansweredHeartbeats;

    internal TcpChannel(IChannelHelper helper, EventService events) => (this.helper, this.events) = (helper, events);

    /// <summary>Null while the channel is neither connecting nor connected.</summary>
    public Socket? Socket { get; private set; }

    public bool IsConnected => stream is not null;

    /// <summary>Seconds from one heartbeat to the next.</summary>
    public float HeartbeatInterval { get; set; } = 30;

    /// <summary>
    /// Drops any earlier connection and starts a new one, which leads to <see cref="ChannelConnected"/> or <see cref="ChannelError"/>.
    /// </summary>
    public void Connect(EndPoint server)
    {
        Close();
        Socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        helper.PrepareForConnecting();
        ConnectAsync(Socket, server).Detach();
    }

    /// <summary>Hands the packet to the helper and sends its bytes after those of earlier packets.</summary>
    /// <exception cref="FrameworkException">The channel is not connected.</exception>
    public void Send<T>(T packet)
        where T : Packet
    {
        var target = stream ?? throw new FrameworkException($"A {packet.GetType().Name} cannot be sent: the channel is not connected.");
        using var bytes = new MemoryStream();
        if (helper.Serialize(packet, bytes))
        {
            lastWrite = WriteAsync(target, bytes.ToArray(), after: lastWrite);
            lastWrite.Detach();
        }
        else
        {
            events.Fire(this, ChannelError.Create(this, $"A {packet.GetType().Name} cannot be serialized."));
        }
    }

    /// <summary>Ends the connection, or the attempt to make one. The channel can connect again.</summary>
    public void Close()
    {
        if (stream is not null)
        {
            stream.Dispose();
            events.Fire(this, ChannelClosed.Create(this));
        }

        Socket?.Dispose();
        (stream, Socket, lastWrite) = (null, null, Task.CompletedTask);
        (sinceHeartbeat, unansweredHeartbeats) = (0, 0);
    }

    internal void Shutdown()
    {
        Close();
        helper.Shutdown();
    }

    internal void Tick(float elapsed)
    {
        if (!IsConnected || (sinceHeartbeat += elapsed) < HeartbeatInterval)
        {
            return;
        }

        sinceHeartbeat = 0;
        if (unansweredHeartbeats > 0)
        {
            events.Fire(this, ChannelMissedHeartbeat.Create(this, unansweredHeartbeats));
        }

        if (helper.SendHeartBeat() && IsConnected)
        {
            unansweredHeartbeats++;
        }
    }

    private static bool IsConnectionError(Exception error) =>
        error is SocketException or IOException or ObjectDisposedException or FrameworkException;

    private async Task ConnectAsync(Socket socket, EndPoint server)
    {
        try
        {
            await socket.ConnectAsync(server);
            if (Socket != socket)
            {
                return;
            }

            stream = new NetworkStream(socket, ownsSocket: true);
        }
        catch (Exception error) when (IsConnectionError(error))
        {
            Fail(socket, error);
            return;
        }

        events.Fire(this, ChannelConnected.Create(this));
        await ReceiveAsync(stream);
    }

    private async Task WriteAsync(NetworkStream target, byte[] bytes, Task after)
    {
        await after;
        try
        {
            await target.WriteAsync(bytes);
        }
        catch (Exception error) when (IsConnectionError(error))
        {
            Fail(target.Socket, error);
        }
    }

    private void Fail(Socket socket, Exception error)
    {
        // Closing a socket breaks off whatever was waiting on it. That is no news, and must not touch a newer connection.
        if (Socket == socket)
        {
            events.Fire(this, ChannelError.Create(this, error.Message));
            Close();
        }
    }
}

using System.Net.Sockets;

namespace Fourfold.Framework;

public sealed partial class TcpChannel
{
    /// <summary>The longest body that a header may announce, so that four bad bytes can't claim gigabytes.</summary>
    public const int MaxPacketLength = 1 << 20;

    private const int MaxPacketsPerFrame = 256;

    private readonly List<IPacketHandler> handlers = [];

    public void AddHandler(IPacketHandler handler) => handlers.Add(handler);

    private async Task ReceiveAsync(NetworkStream source)
    {
        byte[] headerBytes = new byte[helper.PacketHeaderLength];
        while (stream == source)
        {
            for (int i = 0; i < MaxPacketsPerFrame && stream == source; i++)
            {
                if (await ReadPacketAsync(source, headerBytes) is { } packet)
                {
                    Dispatch(packet);
                }
            }

            // Reads of data that is already there never wait, so a flood would otherwise hold the frame for ever.
            await Task.Yield();
        }
    }

    private async Task<Packet?> ReadPacketAsync(NetworkStream source, byte[] headerBytes)
    {
        try
        {
            int count = await source.ReadAsync(headerBytes);
            if (count == 0)
            {
                // Between two packets, the server may hang up without that being an error.
                EnsureCurrent(source);
                Close();
                return null;
            }

            await FillAsync(source, headerBytes.AsMemory(count));
            var header = helper.DeserializePacketHeader(new MemoryStream(headerBytes), out object? customError);
            Announce(customError);
            if (header.PacketLength is < 0 or > MaxPacketLength)
            {
                throw new FrameworkException($"A packet's header gives it a length of {header.PacketLength} bytes.");
            }

            byte[] body = new byte[header.PacketLength];
            await FillAsync(source, body);
            unansweredHeartbeats = 0;
            var packet = helper.DeserializePacket(header, new MemoryStream(body), out customError);
            Announce(customError);
            return packet;
        }
        catch (Exception error) when (IsConnectionError(error))
        {
            Fail(source.Socket, error);
            return null;
        }
    }

    private async Task FillAsync(NetworkStream source, Memory<byte> bytes)
    {
        await source.ReadExactlyAsync(bytes);
        EnsureCurrent(source);
    }

    // The channel may have been closed between a read's end and the frame that takes it up.
    private void EnsureCurrent(NetworkStream source) => ObjectDisposedException.ThrowIf(stream != source, source);

    private void Announce(object? customError)
    {
        if (customError is not null)
        {
            events.Fire(this, ChannelCustomError.Create(this, customError));
        }
    }

    private void Dispatch(Packet packet)
    {
        for (int i = 0, count = handlers.Count; i < count; i++)
        {
            if (handlers[i].Id == packet.Id)
            {
                handlers[i].Handle(this, packet);
            }
        }

        RecordPool.GiveBack(packet);
    }
}

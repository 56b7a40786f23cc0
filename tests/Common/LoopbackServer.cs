using System.Net;
using System.Net.Sockets;

namespace Fourfold.Tests;

/// <summary>A server on this machine whose every move the test makes by hand.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, port: 0);

    public LoopbackServer()
    {
        // A proxy named in the environment would be asked even for a loopback address.
        HttpClient.DefaultProxy = new WebProxy();
        listener.Start();
        EndPoint = listener.LocalEndpoint;
    }

    public EndPoint EndPoint { get; }

    public string Uri => $"http://{EndPoint}/";

    public LoopbackPeer Accept()
    {
        Assert.True(listener.Server.Poll(BackgroundWork.HangLimit, SelectMode.SelectRead), "Nobody connected.");
        return new LoopbackPeer(listener.AcceptSocket());
    }

    /// <summary>Serves one HTTP request, and returns it as text.</summary>
    public string Answer(string body, int status = 200, int? promisedLength = null)
    {
        using var peer = Accept();
        return peer.Answer(body, status, promisedLength);
    }

    public void Dispose() => listener.Dispose();
}

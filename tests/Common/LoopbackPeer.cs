using System.Globalization;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Fourfold.Tests;

/// <summary>The server's end of one connection.</summary>
public sealed class LoopbackPeer(Socket socket) : IDisposable
{
    private readonly NetworkStream stream = new(socket, ownsSocket: true) { ReadTimeout = (int)BackgroundWork.HangLimit.TotalMilliseconds };

    public byte[] Read(int count)
    {
        byte[] bytes = new byte[count];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Waits for the other end to hang up; false if it sends something instead.</summary>
    public bool SeesTheEnd() => stream.ReadByte() < 0;

    public void Write(params byte[] bytes) => stream.Write(bytes);

    /// <summary>Reads an HTTP request and answers it, without hanging up. Returns the request as text.</summary>
    public string Answer(string body, int status = 200, int? promisedLength = null)
    {
        string request = "";
        while (!request.EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            request += (char)Read(1)[0];
        }

        if (Regex.Match(request, @"Content-Length: (\d+)") is { Success: true } length)
        {
            request += Encoding.ASCII.GetString(Read(int.Parse(length.Groups[1].Value, CultureInfo.InvariantCulture)));
        }

        Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Status\r\nConnection: close\r\nContent-Length: {promisedLength ?? body.Length}\r\n\r\n{body}"));
        return request;
    }

    public void Dispose() => stream.Dispose();
}

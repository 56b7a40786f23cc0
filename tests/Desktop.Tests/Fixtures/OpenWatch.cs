using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Fourfold.Tests;

/// <summary>Counts the times that any process opens a file, from the moment the watch begins.</summary>
internal sealed partial class OpenWatch : IDisposable
{
    private const int NonBlocking = 0x800;
    private const uint Opened = 0x20;

    // An event is a watch number, a mask, a cookie and a name length, and then the name, which a watched file has none of.
    private const int HeaderSize = 16;

    private readonly int queue;
    private readonly byte[] events = new byte[4096];
    private int count;

    public OpenWatch(string path)
    {
        queue = InotifyInit(NonBlocking);
        Assert.True(queue >= 0, "The system does not watch files.");
        Assert.True(InotifyAddWatch(queue, path, Opened) >= 0, $"{path} cannot be watched.");
    }

    public int Count
    {
        get
        {
            for (nint read; (read = Read(queue, events, events.Length)) > 0;)
            {
                for (int start = 0; start < read; start += HeaderSize + BinaryPrimitives.ReadInt32LittleEndian(events.AsSpan(start + 12)))
                {
                    count += (BinaryPrimitives.ReadUInt32LittleEndian(events.AsSpan(start + 4)) & Opened) != 0 ? 1 : 0;
                }
            }

            return count;
        }
    }

    public void Dispose() => _ = Close(queue);

    [LibraryImport("libc", EntryPoint = "inotify_init1")]
    private static partial int InotifyInit(int flags);

    [LibraryImport("libc", EntryPoint = "inotify_add_watch", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int InotifyAddWatch(int queue, string path, uint mask);

    [LibraryImport("libc", EntryPoint = "read")]
    private static partial nint Read(int file, byte[] buffer, nint count);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int file);
}

using System.IO.MemoryMappedFiles;

namespace Fourfold.Desktop;

/// <summary>A file seen as read-only memory, of which the system reads only the pages that are touched.</summary>
internal sealed unsafe class MappedFile : IDisposable
{
    private readonly MemoryMappedViewAccessor view;

    public MappedFile(string path)
    {
        using var file = File.OpenRead(path);
        Length = file.Length > 0 ? file.Length : throw new IOException("The file is empty.");
        using var mapping = MemoryMappedFile.CreateFromFile(file, null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: true);
        view = mapping.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
    }

    public long Length { get; }

    public byte* Start => (byte*)view.SafeMemoryMappedViewHandle.DangerousGetHandle();

    /// <exception cref="IOException">The file ends before those bytes do.</exception>
    public ReadOnlySpan<byte> Slice(long offset, long count) =>
        offset + count <= Length ? new ReadOnlySpan<byte>(Start + offset, (int)count) : throw new IOException("The file is cut short.");

    public void Dispose() => view.Dispose();
}

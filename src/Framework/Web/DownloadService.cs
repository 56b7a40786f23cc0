namespace Fourfold.Framework;

/// <summary>Downloads files, each of which ends in <see cref="DownloadSucceeded"/> or <see cref="DownloadFailed"/>.</summary>
public sealed class DownloadService : TransferService<DownloadFailed>
{
    /// <summary>Makes or replaces the file once all of it has arrived. Returns the serial id that the event will carry.</summary>
    public int Download(string path, string uri, object? userData = null) => Begin(userData, async serialId =>
    {
        await SaveAsync(Path.GetFullPath(path), uri);
        return DownloadSucceeded.Create(serialId, userData);
    });

    private async Task SaveAsync(string path, string uri)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // Beside the target, so that the move is a rename; named apart, so that two downloads of one file don't mix.
        string unfinished = $"{path}.{Path.GetRandomFileName()}.part";
        try
        {
            using (var file = new FileStream(unfinished, FileMode.CreateNew, FileAccess.Write))
            {
                await FetchAsync(uri, content: null, file);
                file.Flush(flushToDisk: true);
            }

            File.Move(unfinished, path, overwrite: true);
        }
        finally
        {
            File.Delete(unfinished);
        }
    }
}

using Fourfold.Framework;

namespace Fourfold.Desktop;

/// <summary>
/// Keeps a second copy of the game from saving over the first one's run. The system frees the lock however the process ends.
/// </summary>
internal static class SaveFolderLock
{
    private const string FileName = "Fourfold.lock";

    // A sharing violation on Windows; elsewhere the runtime passes on the system's own number for EWOULDBLOCK.
    private static readonly int HeldByAnother = OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>Holds the folder until the result is disposed. Null if the folder cannot be written, which is no reason not to play.</summary>
    /// <exception cref="HostException">Another copy of the game holds it.</exception>
    /// <exception cref="IOException">A folder stands in place of the lock file.</exception>
    public static IDisposable? Take(string folder)
    {
        try
        {
            // A copy that has just been closed or killed may need a moment to go.
            return FileRetry.Run(() => Open(folder));
        }
        catch (IOException error) when (error.HResult == HeldByAnother)
        {
            throw new HostException("Fourfold is already running.");
        }
    }

    /// <exception cref="IOException">A folder stands in place of the lock file.</exception>
    private static FileStream? Open(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);

            // Reading is enough to hold it, also when a run as another user, say with sudo, has left a lock file that we can't write.
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (UnauthorizedAccessException error) when (Directory.Exists(path))
        {
            // Unlike a folder that can't be written, this one takes saves, and a second copy could save over the run.
            throw FileService.FolderInPlaceOf(path, error);
        }
        catch (Exception error) when (FileService.IsFileError(error) && error.HResult != HeldByAnother)
        {
            // The first save meets the same error, and tells the player.
            return null;
        }
    }
}

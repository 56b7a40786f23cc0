namespace Fourfold.Framework;

/// <summary>The two places on disk that the game uses: its assets, and the player's own folder.</summary>
public sealed class FileService : Service
{
    // After a rename has failed, the next is not waited for: a dragged slider would stall the game for a second at every step.
    private bool hasRenameFailed;

    /// <summary>Whether an error is one that reading or writing a file can meet in normal use.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    public string AssetPath(string assetName) => Path.Combine(App.Platform.AssetRoot, assetName);

    public string DataPath(string fileName) => Path.Combine(App.Platform.DataFolder, fileName);

    /// <summary>The contents of a file, or null if there is certainly no such file.</summary>
    /// <exception cref="IOException">The file stayed out of reach, or a folder stands in its place.</exception>
    /// <exception cref="UnauthorizedAccessException">Reading stayed forbidden.</exception>
    public byte[]? ReadIfPresent(string path) => FileRetry.Run(() =>
    {
        string target = FollowLinks(path);
        try
        {
            return File.ReadAllBytes(target);
        }
        catch (IOException error) when (error is FileNotFoundException || (error is DirectoryNotFoundException && !IsLink(path)))
        {
            // A link into a missing folder is another matter: its drive may just not be mounted yet.
            return null;
        }
        catch (UnauthorizedAccessException error) when (Directory.Exists(target))
        {
            throw FolderInPlaceOf(target, error);
        }
    });

    /// <summary>The error for a folder that stands where a file should be.</summary>
    /// <param name="cause">The system's own error, which calls this a denied access and so would send the player to look at permissions.</param>
    public static IOException FolderInPlaceOf(string file, Exception cause) => new($"A folder stands where the file '{file}' should be.", cause);

    /// <summary>Replaces a file so that a kill at any instant leaves either the old contents or the new. A link stays a link.</summary>
    /// <param name="path">The file to make or replace.</param>
    /// <param name="contents">All that it is to hold.</param>
    /// <param name="permissionsOf">The file whose permissions it gets, if not the one that it replaces.</param>
    public void WriteAtomically(string path, ReadOnlySpan<byte> contents, string? permissionsOf = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string target = FollowLinks(path);
        string temporary = target + ".tmp";

        // A kill may have left one behind, with permissions that forbid writing to it.
        File.Delete(temporary);
        try
        {
            WriteNew(temporary, contents, FollowLinks(permissionsOf ?? target));
            Rename(temporary, target);
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    // The folders' links come first, because a relative link counts from where its folder really is.
    private static string FollowLinks(string path)
    {
        string inRealFolder = Path.GetDirectoryName(path) is { Length: > 0 } folder ? Path.Join(FollowLinks(folder), Path.GetFileName(path)) : path;
        return IsLink(inRealFolder) ? File.ResolveLinkTarget(inRealFolder, returnFinalTarget: true)!.FullName : inRealFolder;
    }

    private static void WriteNew(string path, ReadOnlySpan<byte> contents, string permissionsOf)
    {
        using var file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

        // Only where they differ: file systems without permissions refuse to set any.
        if (!OperatingSystem.IsWindows() && new FileInfo(permissionsOf) is { Exists: true } model && model.UnixFileMode != File.GetUnixFileMode(file))
        {
            File.SetUnixFileMode(file, model.UnixFileMode);
        }

        try
        {
            RandomAccess.Write(file, contents, fileOffset: 0);
        }
        catch (ArgumentOutOfRangeException error)
        {
            // This is how the runtime reports a limit on the size of files.
            throw new IOException($"The file '{path}' would be larger than the system allows.", error);
        }

        RandomAccess.FlushToDisk(file);
    }

    private void Rename(string from, string to)
    {
        bool waits = !hasRenameFailed;
        hasRenameFailed = true;
        if (waits)
        {
            FileRetry.Run(Move);
        }
        else
        {
            Move();
        }

        hasRenameFailed = false;

        void Move() => File.Move(from, to, overwrite: true);
    }
}

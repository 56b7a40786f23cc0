namespace Fourfold.Framework;

/// <summary>The two places on disk that the game uses: its assets, and the player's own folder.</summary>
public sealed class FileService : Service
{
    /// <summary>Whether an error is one that reading or writing a file can meet in normal use.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    public string AssetPath(string assetName) => Path.Combine(App.Platform.AssetRoot, assetName);

    public string DataPath(string fileName) => Path.Combine(App.Platform.DataFolder, fileName);

    /// <summary>Replaces a file so that a kill at any instant leaves either the old contents or the new.</summary>
    public void WriteAtomically(string path, ReadOnlySpan<byte> contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string temporary = path + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(contents);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}

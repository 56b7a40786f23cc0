namespace Fourfold.Framework;

/// <summary>Waits out the programs that hold a file for a moment: virus scanners, indexers, backup and sync tools.</summary>
public static class FileRetry
{
    private const int Attempts = 20;
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    /// <summary>Tries for about a second, and then lets the file error through.</summary>
    public static T Run<T>(Func<T> work)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return work();
            }
            catch (Exception error) when (attempt < Attempts && FileService.IsFileError(error))
            {
                Thread.Sleep(Pause);
            }
        }
    }

    /// <inheritdoc cref="Run{T}"/>
    public static void Run(Action work) => Run(() =>
    {
        work();
        return true;
    });
}

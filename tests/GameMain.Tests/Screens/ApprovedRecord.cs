using System.Runtime.CompilerServices;

namespace Fourfold.Tests;

/// <summary>
/// Records kept beside the tests, each approved by a person who has looked at the screen. A record that differs, or has never been
/// approved, fails with what changed and is written beside the approved one, for scripts/approve-screens.sh to take over.
/// </summary>
internal static class ApprovedRecord
{
    public const string Approver = "scripts/approve-screens.sh";

    private const string ReceivedPattern = "*.received.txt";

    private static readonly HashSet<string> ClearedFolders = [];

    public static void Verify(string name, string received, [CallerFilePath] string callerPath = "")
    {
        string folder = Path.Combine(Path.GetDirectoryName(callerPath)!, "Records");
        string approvedPath = Path.Combine(folder, name + ".approved.txt");
        string receivedPath = Path.Combine(folder, name + ".received.txt");
        ClearEarlierRuns(folder);
        string? approved = File.Exists(approvedPath) ? File.ReadAllText(approvedPath).ReplaceLineEndings("\n") : null;
        if (approved == received)
        {
            return;
        }

        Directory.CreateDirectory(folder);
        File.WriteAllText(receivedPath, received);
        string after = $"Look at the screen; if it is right, {Approver} approves it.";
        Assert.Fail(approved is null
            ? $"{name} has no approved record. What it draws is in {receivedPath}. {after}"
            : $"{name} draws differently from its approved record (- approved, + now; the whole of it is in {receivedPath}):\n"
                + LineDiff.Unified(Lines(approved), Lines(received)) + after);
    }

    /// <summary>
    /// What an earlier run received may be of a screen that draws as approved again, or of one that is gone; the approver takes over
    /// every received record, so only this run's may be left.
    /// </summary>
    private static void ClearEarlierRuns(string folder)
    {
        if (ClearedFolders.Add(folder) && Directory.Exists(folder))
        {
            Array.ForEach(Directory.GetFiles(folder, ReceivedPattern), File.Delete);
        }
    }

    private static string[] Lines(string text) => text.TrimEnd('\n').Split('\n');
}

using System.Runtime.CompilerServices;

namespace Fourfold.Tests;

/// <summary>
/// Records kept beside the tests, each approved by a person who has looked at the screen. A record that differs, or has never been
/// approved, fails with what changed and is written beside the approved one, for scripts/approve-screens.sh to take over.
/// </summary>
internal static class ApprovedRecord
{
    public const string Approver = "scripts/approve-screens.sh";

    public static void Verify(string name, string received, [CallerFilePath] string callerPath = "")
    {
        string folder = Path.Combine(Path.GetDirectoryName(callerPath)!, "Records");
        string approvedPath = Path.Combine(folder, name + ".approved.txt");
        string receivedPath = Path.Combine(folder, name + ".received.txt");
        string? approved = File.Exists(approvedPath) ? File.ReadAllText(approvedPath).ReplaceLineEndings("\n") : null;
        if (approved == received)
        {
            File.Delete(receivedPath);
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

    private static string[] Lines(string text) => text.TrimEnd('\n').Split('\n');
}

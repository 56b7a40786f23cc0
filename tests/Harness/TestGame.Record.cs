namespace Fourfold.Harness;

// What the player sees, as text that a test can hold against an approved record.
public sealed partial class TestGame
{
    /// <summary>Draws the screen as it is now, once more, and describes every picture and line of text on it, back to front.</summary>
    public string DrawRecord()
    {
        var recorder = new DrawRecorder();
        Loop.DrawList.Recorder = recorder;
        try
        {
            Loop.Draw();
            return recorder.Describe(Loop.DrawList);
        }
        finally
        {
            Loop.DrawList.Recorder = null;
        }
    }
}

namespace Fourfold.Harness;

// What the player sees, as text that a test can hold against an approved record.
public sealed partial class TestGame
{
    /// <summary>Draws the screen as it is now, once more, and describes every picture and line of text on it, back to front.</summary>
    public string DrawRecord() => Harness.DrawRecord.Describe(DrawMarks(), Loop.DrawList, App.Platform.AssetRoot);

    /// <summary>Draws the screen as it is now, once more, and returns what each quad of it shows.</summary>
    public DrawMarks DrawMarks()
    {
        var marks = new DrawMarks();
        Loop.DrawList.Marks = marks;
        try
        {
            Loop.Draw();
            return marks;
        }
        finally
        {
            Loop.DrawList.Marks = null;
        }
    }
}

namespace Fourfold.Tests;

/// <summary>Gives each test a fresh application, a log of what happened, and a few pieces to build with.</summary>
public abstract class EngineTest : IDisposable
{
    protected BareApp Game { get; } = new();

    protected List<string> Log { get; } = [];

    /// <summary>A canvas over the whole screen.</summary>
    protected Box Page => field ??= Game.Scene.Add(Canvas.FullScreen("Page").Box);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, but found {actual}.");

    /// <summary>A box whose centre lies that far from its parent's bottom left corner.</summary>
    protected static Box AddBox(Node parent, float x, float y, float width = 100, float height = 100) =>
        parent.Add(new Box("Box") { AnchorMin = default, AnchorMax = default, AnchoredPosition = new(x, y), SizeDelta = new(width, height) });

    /// <summary>Checks what has been logged since the last check.</summary>
    protected void AssertLog(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Log));
        Log.Clear();
    }
}

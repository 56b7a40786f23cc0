namespace Fourfold.Tests;

/// <summary>
/// Shows a one-row and then a forty-row debugger window, and checks through the row count in the
/// log that updates reach the shown window and stop after Hide, and that scrolling stays within the
/// panel's height.
/// </summary>
public class DebuggerServiceTests
{
    [Fact]
    public void OnlyTheShownWindowIsUpdatedAndItScrollsNoFurtherThanItsRows()
    {
        using var app = new ServiceApp();
        var picture = Picture.Open(app.Folder.Write("White.png", [0x89, .. "PNG"u8, .. new byte[15], 1, 0, 0, 0, 1]));
        var debugger = app.Add(new DebuggerService(new Sprite(picture)));
        var (low, tall) = (new Window(app, rows: 1), new Window(app, rows: 40));
        debugger.Show(low);
        // One row is lower than the screen, so there is nothing to scroll and the position falls
        // back to 0.
        low.Panel.ScrollPosition = 50;
        Assert.Equal(0, low.Panel.ScrollPosition);

        debugger.Show(tall);
        tall.Panel.ScrollPosition = 100_000;
        app.Step();
        Assert.Equal(tall.Panel.Box.Size.Y - Screen.Height, tall.Panel.ScrollPosition);
        Assert.True(low.Panel.Node.IsDestroyed);

        debugger.Hide();
        app.Step();
        // Two frames ran but one update is logged: the low window was replaced before the first,
        // and the tall one hidden before the second.
        Assert.Equal("update 40", app.TakeLog());
    }

    private sealed class Window(ServiceApp app, int rows) : IDebuggerWindow
    {
        /// <summary>
        /// Null until Show calls Draw, so a test must show the window before it touches the panel.
        /// </summary>
        public DebuggerPanel Panel { get; private set; } = null!;

        public void Draw(DebuggerPanel panel)
        {
            Panel = panel;
            for (int row = 0; row < rows; row++)
            {
                panel.Title("Row");
            }
        }

        public void Update() => app.Log($"update {rows}");
    }
}

namespace Fourfold.Framework;

/// <summary>A developer's tool that the debugger can show over the game.</summary>
public interface IDebuggerWindow
{
    /// <summary>Fills the panel, each time the window is shown.</summary>
    void Draw(DebuggerPanel panel);

    /// <summary>Every frame while the window is shown.</summary>
    void Update();
}

/// <summary>Shows one debugger window at a time, above every form.</summary>
public sealed class DebuggerService(Sprite plainSprite) : Service
{
    private (IDebuggerWindow Window, Node Canvas)? shown;

    public void Show(IDebuggerWindow window)
    {
        Hide();
        var canvas = Canvas.FullScreen("Debugger");
        canvas.SortingOrder = short.MaxValue * 1000;
        var box = new Box("Panel") { AnchorMin = Align.TopLeft, AnchorMax = Align.TopLeft, Pivot = Align.TopLeft };
        window.Draw(canvas.Node.Add(box).Attach(new DebuggerPanel(plainSprite)));
        shown = (window, Node.Add(canvas.Node));
    }

    public void Hide()
    {
        shown?.Canvas.Destroy();
        shown = null;
    }

    protected override void OnFrame() => shown?.Window.Update();
}

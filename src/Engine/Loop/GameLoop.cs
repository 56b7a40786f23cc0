namespace Fourfold.Engine;

/// <summary>Starts an application and runs it one frame at a time. A process holds one at a time.</summary>
public sealed class GameLoop : IDisposable
{
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly PointerDispatcher pointers;
    private readonly WorldPainter world = new();

    public GameLoop(Platform platform)
    {
        App.Begin(platform);
        SynchronizationContext.SetSynchronizationContext(App.MainThread);
        pointers = new PointerDispatcher(Interface);
    }

    /// <summary>What the last <see cref="Draw"/> asks the renderer to show.</summary>
    public DrawList DrawList { get; } = new();

    public InterfaceTree Interface { get; } = new();

    /// <summary>Whether a press just now would be taken for the second half of a double-click, and do nothing.</summary>
    public bool WouldSwallow(PointerEvent press) => pointers.WouldSwallow(press);

    /// <summary>Runs one whole frame.</summary>
    public void Step(float elapsedSeconds)
    {
        Update(elapsedSeconds);
        Draw();
    }

    /// <summary>Advances the application without drawing it.</summary>
    public void Update(float elapsedSeconds)
    {
        App.Clock.Advance(elapsedSeconds);
        App.Input.BeginFrame(pointers);
        App.MainThread.RunPosted();
        App.Stage.StartNewComponents();
        App.Stage.RunFrame();
        if (App.Physics.StepsItself)
        {
            App.Physics.Step();
        }

        App.Tweens.Advance(App.Clock.Delta);
        App.Stage.StartNewComponents();
        App.Stage.Routines.Resume();
        Interface.Refresh();
    }

    public void Draw()
    {
        Paint();
        if (DrawList.Atlas.IsFull)
        {
            // Glyphs of earlier window sizes have piled up; start over with only what this frame needs.
            DrawList.Atlas.Clear();
            Paint();
        }
    }

    public void Dispose()
    {
        App.Stage.UnloadAll();
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    private void Paint()
    {
        DrawList.Clear();
        if (!Interface.HidesWorld)
        {
            world.Paint(DrawList);
        }

        Interface.Paint(DrawList);
    }
}

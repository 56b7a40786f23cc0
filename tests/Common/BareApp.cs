namespace Fourfold.Tests;

/// <summary>The real engine with one empty scene, a manual clock, and a temporary folder for both assets and data.</summary>
public sealed class BareApp : IDisposable
{
    public const float FrameTime = 1f / 60;

    public BareApp(Func<Platform, Platform>? adjust = null)
    {
        var platform = new Platform { AssetRoot = Folder.Path, DataFolder = Folder.Path, Random = new Random(1), Errors = Errors };
        Loop = new GameLoop(adjust?.Invoke(platform) ?? platform);
        App.Stage.Load("Test", Scene);
    }

    public TempFolder Folder { get; } = new();

    public StringWriter Errors { get; } = new();

    public GameLoop Loop { get; }

    public Node Scene { get; } = new("Test");

    /// <summary>Puts a component, such as a service, on a node of its own in the scene.</summary>
    public T Add<T>(T component)
        where T : Component => Scene.Add(new Node(typeof(T).Name)).Attach(component);

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (int i = 0; i < frames; i++)
        {
            Loop.Step(frameTime);
        }
    }

    public void Dispose()
    {
        Loop.Dispose();
        Errors.Dispose();
        Folder.Dispose();
    }
}

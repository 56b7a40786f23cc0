namespace Fourfold.Tests;

/// <summary>An application with the services that the others rest on, and a log for what a test's probes hear.</summary>
public sealed class ServiceApp : IDisposable
{
    private readonly BareApp app;
    private readonly List<string> log = [];

    public ServiceApp()
    {
        app = new BareApp(platform => platform with { Audio = Audio });
        Add(new FileService());
        Add(new NodePoolService());
        Resources = Add(new ResourceService(Templates));
        Events = Add(new EventService());
    }

    public Dictionary<string, Func<Node>> Templates { get; } = [];

    public FakeAudio Audio { get; } = new();

    public ResourceService Resources { get; }

    public EventService Events { get; }

    public TempFolder Folder => app.Folder;

    public string Errors => app.Errors.ToString();

    public T Add<T>(T component)
        where T : Component => app.Add(component);

    public void Step(int frames = 1) => app.Step(frames);

    public void Log(string entry) => log.Add(entry);

    public void Log<T>(Func<T, string> describe)
        where T : GameEvent<T>, new() => Events.Subscribe<T>((_, e) => Log(describe(e)));

    /// <summary>What has been logged since the last call.</summary>
    public string TakeLog()
    {
        string entries = string.Join(", ", log);
        log.Clear();
        return entries;
    }

    public void Dispose() => app.Dispose();
}

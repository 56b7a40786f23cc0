namespace Fourfold.Tests;

/// <summary>
/// Loads configuration and dictionary files through the file and resource services, and checks that
/// the outcome arrives later as an event. A test adds its service, subscribes with Listen, writes
/// files to the app's folder, starts the loads and steps. The outcomes collect in heard, which is
/// empty at the start because xUnit makes a new instance for each test.
/// </summary>
public sealed class ReadingServiceTests : IDisposable
{
    private readonly BareApp app = new();
    private readonly EventService events;
    private readonly List<string> heard = [];

    public ReadingServiceTests()
    {
        app.Add(new FileService());
        app.Add(new ResourceService(new Dictionary<string, Func<Node>>()));
        events = app.Add(new EventService());
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_configuration_load_ends_in_an_event_that_says_how_it_went()
    {
        var config = app.Add(new ConfigService());
        Listen<ConfigLoadedEvent, ConfigFailedEvent>();
        // Comments and blank lines are skipped, CRLF endings are dropped, and a tab parts name
        // from value, so the value may contain a space.
        app.Folder.Write("Good.txt", "# Name\tValue\r\n\r\nScene.Main\t2\r\nTitle\tFour fold\r\n");
        app.Folder.Write("Bad.txt", "#\nScene.Menu 1\n");
        Array.ForEach(["Good.txt", "Bad.txt", "Gone.txt"], name => config.Load(name, "me"));
        Assert.Empty(heard);

        app.Step(2);
        Assert.Collection(
            heard,
            outcome => Assert.Equal("me loaded Good.txt", outcome),
            outcome => Assert.Matches("^me failed: .*Bad.txt.*line 2", outcome),
            outcome => Assert.Matches("^me failed: .*Gone.txt", outcome));
        Assert.Equal((2, "Four fold"), (config.GetInt("Scene.Main"), config.GetString("Title")));
        Assert.Throws<FrameworkException>(() => config.GetInt("Title"));
        // The bad file must leave no entry behind under the name on its faulty line.
        Assert.Throws<FrameworkException>(() => config.GetString("Scene.Menu"));
    }

    [Fact]
    public void A_dictionary_that_repeats_a_key_fails()
    {
        var localization = app.Add(new LocalizationService(new LocalizationParser()));
        Listen<DictionaryLoadedEvent, DictionaryFailedEvent>();
        app.Folder.Write("Words.txt", "Yes\tOui\n");
        localization.Load("Words.txt", "first");
        // The same file again, so its key is already there: the load fails and the first value
        // stays.
        localization.Load("Words.txt", "second");
        app.Step(2);

        Assert.Matches("^first loaded Words.txt;second failed: .*Words.txt", string.Join(';', heard));
        Assert.Equal("Oui", localization.Dictionary["Yes"]);
    }

    /// <summary>
    /// Call this before stepping, since the outcome is told once. The user data comes first in each
    /// line and shows which request it answers.
    /// </summary>
    private void Listen<TLoaded, TFailed>()
        where TLoaded : AssetEvent<TLoaded>, new()
        where TFailed : AssetEvent<TFailed>, new()
    {
        events.Subscribe<TLoaded>((_, e) => heard.Add($"{e.UserData} loaded {e.AssetName}"));
        events.Subscribe<TFailed>((_, e) => heard.Add($"{e.UserData} failed: {e.ErrorMessage}"));
    }
}

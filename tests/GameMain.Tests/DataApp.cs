namespace Fourfold.Tests;

/// <summary>An application with only the services that settings, tables and texts need.</summary>
public sealed class DataApp : IDisposable
{
    private readonly BareApp app;

    public DataApp(string version = "1.0.0")
    {
        app = new BareApp(platform => platform with { Version = version, SystemLanguage = "en" });
        app.Add(new FileService());
        app.Add(new ResourceService(new Dictionary<string, Func<Node>>()));
        var events = app.Add(new EventService());
        events.Subscribe<TableLoadedEvent>((_, e) => TableEvents.Add($"loaded {e.AssetName} for {e.UserData}"));
        events.Subscribe<TableFailedEvent>((_, e) => TableEvents.Add(e.ErrorMessage));
        GameEntry.DataTable = app.Add(new DataTableService());
        GameEntry.Localization = app.Add(new LocalizationService(new XmlLocalizationHelper()));
        GameJsonHelper.Configure();
        ReopenSettings();
    }

    public TempFolder Folder => app.Folder;

    public string Errors => app.Errors.ToString();

    public List<string> TableEvents { get; } = [];

    /// <summary>Forgets the settings in memory, as a restart does.</summary>
    public void ReopenSettings() => GameEntry.Setting = app.Add(new SettingService(new GameJsonHelper()));

    /// <summary>Saves the settings as they are, and takes the run state from the file as a launch does.</summary>
    public DataManager Launch()
    {
        GameEntry.Setting.Save();
        ReopenSettings();
        var data = new DataManager();
        data.Init("test");
        return data;
    }

    /// <summary>Loads a table from a text in which '|' stands for a tab.</summary>
    public void LoadTable(string name, string text)
    {
        Folder.Write($"{name}.txt", text.Replace('|', '\t'));
        LoadAsset(name, $"{name}.txt");
    }

    public void LoadAsset(string tableName, string assetName)
    {
        GameEntry.DataTable.LoadDataTable(tableName, assetName, "me");
        app.Step(2);
    }

    public void Step(int frames) => app.Step(frames);

    public void Dispose() => app.Dispose();
}

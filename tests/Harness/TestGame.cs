using System.Text.Json.Nodes;

namespace Fourfold.Harness;

/// <summary>
/// The real game with no window: real tables and templates, a manual clock, seeded dice, injected input and a temporary data folder.
/// Create it inside the test method, not in a constructor: it takes over the thread's synchronization context.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameTime = 1f / 60;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("fourfold-");
    private readonly LaunchOptions options;
    private readonly Random random;
    private readonly string assetRoot;

    private TestGame(LaunchOptions options)
    {
        this.options = options;
        random = new Random(options.Seed);
        assetRoot = options.Assets.Count == 0 ? AppContext.BaseDirectory : CopyAssets();
        if (options.Settings is not null)
        {
            File.WriteAllText(SettingsPath, options.Settings);
        }

        DisposedIfFailing(Boot);
    }

    public GameLoop Loop { get; private set; } = null!;

    /// <summary>What the game has written to standard error.</summary>
    public StringWriter Errors { get; } = new();

    /// <summary>Whether frames end in a draw list. Long runs that look at nothing are faster without.</summary>
    public bool Draws { get; set; } = true;

    /// <summary>Called after every frame, also those that a click or a wait steps, so that a test can follow a thing frame by frame.</summary>
    public Action? EachFrame { get; set; }

    public string DataFolder => folder.FullName;

    public string SettingsPath => Path.Combine(DataFolder, SettingService.FileName);

    /// <summary>The settings file as it is on disk.</summary>
    public JsonObject Settings => JsonNode.Parse(File.ReadAllText(SettingsPath))!.AsObject();

    /// <summary>The run as it is on disk.</summary>
    public Data_GamePlay StoredRun => PreparedRun.ReadFrom(Settings);

    /// <summary>The run as it is in memory.</summary>
    public Data_GamePlay Run => GamePlayManager.Instance.GamePlayData;

    public EBattleState State => BattleManager.Instance.BattleState;

    /// <summary>Starts the game and runs it to the title screen, or until it ends.</summary>
    public static TestGame Launch(int seed = 1) => Launch(new LaunchOptions { Seed = seed });

    public static TestGame Launch(LaunchOptions options) => new(options);

    /// <summary>Starts the game with a stored run and continues it; the battle then waits for Play.</summary>
    public static TestGame Continue(PreparedRun run, LaunchOptions? options = null)
    {
        var game = Launch((options ?? new LaunchOptions()) with { Settings = run.ToSettings() });
        return game.DisposedIfFailing(() => game.Click("Continue"));
    }

    /// <summary>The open form of that class.</summary>
    public T Form<T>()
        where T : GuiForm => FindForm<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is open.");

    public T? FindForm<T>()
        where T : GuiForm => GameEntry.UI.OpenForms.Select(form => form.Script).OfType<T>().LastOrDefault();

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (int i = 0; i < frames; i++)
        {
            Loop.Update(frameTime);
            if (Draws)
            {
                Loop.Draw();
            }

            EachFrame?.Invoke();
        }
    }

    public void RunFor(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <exception cref="TimeoutException">The condition did not come true within so many game seconds.</exception>
    public void RunUntil(Func<bool> condition, float maxSeconds = 120)
    {
        for (float time = 0; !condition(); time += FrameTime)
        {
            if (time > maxSeconds)
            {
                throw new TimeoutException($"Still waiting after {maxSeconds} game seconds.");
            }

            Step();
        }
    }

    /// <summary>Ends the application as a kill would, with no chance to save, and starts it again on the same data.</summary>
    public void Restart()
    {
        Loop.Dispose();
        Boot();
    }

    public void Dispose()
    {
        Loop.Dispose();
        Errors.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>A game that its test never receives would keep the thread's context, and fail the tests that follow.</summary>
    private TestGame DisposedIfFailing(Action setUp)
    {
        try
        {
            setUp();
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    private void Boot()
    {
        const int MostFramesToTitle = 20;
        ProcessState.Reset();
        var platform = new Platform { AssetRoot = assetRoot, DataFolder = DataFolder, Random = random, Errors = Errors, SystemLanguage = "en" };
        Loop = new GameLoop(options.Platform(platform));
        var catalog = Content.Catalog.Create();
        options.Catalog?.Invoke(catalog);
        Game.Launch(catalog, options.Mode);

        int frames = 0;
        do
        {
            Step();
        }
        while (++frames < MostFramesToTitle && App.Ending is null && GameEntry.Procedure.Current is not ProcedureStart { StartForm: not null });
    }

    private string CopyAssets()
    {
        string root = Path.Combine(DataFolder, "install");
        foreach (string file in Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "Assets"), "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(root, Path.GetRelativePath(AppContext.BaseDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        foreach (var (assetName, change) in options.Assets)
        {
            string path = Path.Combine(root, assetName);
            string? text = change(File.Exists(path) ? File.ReadAllText(path) : "");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.Delete(path);
            if (text is not null)
            {
                File.WriteAllText(path, text);
            }
        }

        return root;
    }
}

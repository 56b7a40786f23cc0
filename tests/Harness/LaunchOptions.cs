namespace Fourfold.Harness;

/// <summary>What a <see cref="TestGame"/> finds when it starts. The defaults are the game as shipped, on a new machine.</summary>
public sealed record LaunchOptions
{
    /// <summary>Seeds the engine's otherwise unseeded numbers.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>The text of the settings file, if there is one.</summary>
    public string? Settings { get; init; }

    public Func<Platform, Platform> Platform { get; init; } = platform => platform;

    /// <summary>Changes the templates and scenes before the game sees them.</summary>
    public Action<Dictionary<string, Func<Node>>>? Catalog { get; init; }

    /// <summary>By asset name, a change to a text file; a change that returns null removes the file.</summary>
    public Dictionary<string, Func<string, string?>> Assets { get; init; } = [];

    public ResourceMode Mode { get; init; }

    /// <summary>Options under which the game finds that language in its settings, beside a run or one that can't be read, if given.</summary>
    public static LaunchOptions InLanguage(Language language, PreparedRun? run = null, string? unreadableRun = null)
    {
        var settings = run?.Settings ?? [];
        settings[Constant.Setting.Language] = (int)language;
        if (unreadableRun is not null)
        {
            settings[Constant.Game.GameDataKey] = unreadableRun;
        }

        return new LaunchOptions { Settings = run?.ToSettings() ?? settings.ToJsonString() };
    }
}

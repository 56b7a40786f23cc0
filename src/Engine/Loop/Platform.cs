using System.Globalization;

namespace Fourfold.Engine;

/// <summary>What a host gives the application. The defaults suit a run with no window.</summary>
public sealed record Platform
{
    /// <summary>The folder that asset names are relative to.</summary>
    public string AssetRoot { get; init; } = AppContext.BaseDirectory;

    /// <summary>The folder for what the player keeps, such as the settings.</summary>
    public required string DataFolder { get; init; }

    public string Version { get; init; } = typeof(Platform).Assembly.GetName().Version!.ToString(3);

    /// <summary>The system's language as a tag such as "en" or "zh-CN".</summary>
    public string SystemLanguage { get; init; } = CultureInfo.CurrentUICulture.Name;

    public Random Random { get; init; } = new();

    public IFont Font { get; init; } = new BlockFont();

    public IAudioOutput Audio { get; init; } = new SilentAudio();

    public Action<Uri> OpenLink { get; init; } = link => App.Warn($"There is no browser here to open {link}.");

    public TextWriter Errors { get; init; } = Console.Error;
}

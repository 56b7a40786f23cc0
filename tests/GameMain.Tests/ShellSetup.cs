namespace Fourfold.Tests;

/// <summary>Short ways to launch the game on changed assets, and to open the forms that no screen opens.</summary>
public static class ShellSetup
{
    /// <summary>Replaces a table by a text in which '|' stands for a tab.</summary>
    public static LaunchOptions WithTable(this LaunchOptions options, string name, string text) =>
        options with { Assets = new(options.Assets) { [FixedTables.Table(name)] = _ => text.Replace('|', '\t') } };

    public static LaunchOptions WithAudio(this LaunchOptions options, FakeAudio audio) =>
        options with { Platform = platform => platform with { Audio = audio } };

    public static T Open<T>(this TestGame game, object? userData = null)
        where T : GuiForm
    {
        GameEntry.UI.Open(AssetUtility.GetUIFormAsset(typeof(T).Name), "Screen", 0, false, userData);
        game.Step();
        return game.Form<T>();
    }

    /// <summary>Runs frames until the task has ended, and gives its result or throws its error.</summary>
    public static T Finish<T>(this TestGame game, Task<T> task)
    {
        game.RunUntil(() => task.IsCompleted, maxSeconds: 1);
        return task.GetAwaiter().GetResult();
    }
}

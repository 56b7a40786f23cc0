/*
 * Checks that a launch with unreadable settings and a blocked save path shows one notice after the
 * other, and that further failing saves add none.
 */
using System.Text.RegularExpressions;

namespace Fourfold.Tests;

public class StorageNoticesTests
{
    [Theory]
    [InlineData("en", "aside", "cannot")]
    [InlineData("zh-CN", "另存", "无法保存")]
    public void DataSetAsideAtLaunchAndFailingSavesAreEachToldOnceInTurn(string language, string setAside, string notSaved)
    {
        using var game = TestGame.Launch(new LaunchOptions { Settings = "{", Platform = platform => platform with { SystemLanguage = language } });
        // A directory that bears the temporary file's name keeps that file from being written, so
        // saving fails from here on.
        Directory.CreateDirectory(game.SettingsPath + ".tmp");
        game.Click("Diff1");
        game.RunFor(5);
        Assert.Matches($"{setAside}.*\n.*settings.unreadable-1.json", Notice());

        game.RunFor(10);
        Assert.Matches($"{notSaved}.*\n{Regex.Escape(game.DataFolder)}", Notice());

        game.Click("Equip");
        game.Click("CloseEquip");
        game.RunFor(6);
        Assert.Null(Notice());

        string? Notice() => game.FindForm<MessageForm>()?.message.Text;
    }
}

/*
 * Clicks a language button while a form is open beneath the debugger window, and checks the stored
 * number and the restart.
 */
namespace Fourfold.Tests;

public class ChangeLanguageDebuggerWindowTests
{
    [Theory]
    [InlineData("Chinese Simplified", 8)]
    [InlineData("Chinese Traditional", 9)]
    [InlineData("English", 14)]
    public void AButtonAboveEveryFormStoresItsLanguageAndRestartsTheGame(string caption, int language)
    {
        using var game = TestGame.Launch();
        game.Click("Settings");
        GameEntry.Debugger.Show(new ChangeLanguageDebuggerWindow());
        game.Step();
        // Showing the window alone must not end the game; only the click may.
        Assert.Null(App.Ending);

        game.Click(GameEntry.Debugger.Node.Find($"Debugger/Panel/{caption}/Text")!.Position.XY());

        Assert.Equal(language, (int)game.Settings[Constant.Setting.Language]!);
        Assert.Equal(new Ending(Restart: true), App.Ending);
    }
}

/*
 * Lets a tester pick a language from a row of buttons. Draw wires the buttons to Choose, which
 * applies and saves the language and only raises a flag; the next Update sees the flag and
 * restarts the game.
 */
namespace GamePlayNS;

/// <summary>A debugger window that stores another language and restarts the game in it.</summary>
public sealed class ChangeLanguageDebuggerWindow : IDebuggerWindow
{
    private bool needsRestart;

    public void Draw(DebuggerPanel panel)
    {
        panel.Title("<b>Change Language</b>");
        panel.ButtonRow(
            height: 30,
            ("Chinese Simplified", () => Choose(Language.ChineseSimplified)),
            ("Chinese Traditional", () => Choose(Language.ChineseTraditional)),
            ("English", () => Choose(Language.English)));
    }

    public void Update()
    {
        if (needsRestart)
        {
            // Lowered before the restart, so that one choice asks for one restart only.
            needsRestart = false;
            App.Restart();
        }
    }

    private void Choose(Language language)
    {
        GameEntry.Localization.Language = language;
        GameEntry.Setting.Set(Constant.Setting.Language, (int)language);
        GameEntry.Setting.Save();
        needsRestart = true;
    }
}

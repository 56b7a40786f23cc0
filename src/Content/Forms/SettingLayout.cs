/*
 * Builds the settings screen and the message card. Build lays out four rows by index, puts a label
 * and the matching controls on each, gives the controls to a SettingForm and forwards their
 * changes to it. Message makes a card whose size follows its text within fixed limits.
 */
using static Fourfold.Engine.Align;

namespace Fourfold.Content;

/// <summary>The settings, and the notice that a change of language or a problem with the save brings.</summary>
public static class SettingLayout
{
    public static Node Build()
    {
        var page = Pieces.Page("SettingForm");
        page.Shade(0.85f);
        var panel = page.Picture("Panel").At(Center, 0, -20).Sized(980, 820).Box;
        panel.Text("UI_Settings", 52).At(Top, 0, -92).Sized(800, 72);

        var language = Row("UI_Language", 0).Dropdown("Language").At(Left, 560).Sized(460, 80);
        var music = Row("UI_Music", 1);
        var sounds = Row("UI_Sounds", 2);
        var fullScreen = Row("UI_FullScreen", 3);
        var close = panel.Button("CloseSettings", Palette.Hero, "UI_Done", sound: UISound.Back).At(Bottom, 0, 104).Sized(280, 88);

        var form = page.Attach(new SettingForm
        {
            languageDropdown = language,
            musicToggle = Switch(music, "Music"),
            musicSlider = Volume(music, "MusicVolume"),
            uiSoundToggle = Switch(sounds, "Sounds"),
            uiSoundSlider = Volume(sounds, "SoundsVolume"),
            fullScreenToggle = Switch(fullScreen, "FullScreen"),
        });
        // Most controls are created inside the initializer, so they are reached through the form's
        // fields, and only after it exists.
        language.Changed += form.OnLangeuageChanged;
        form.musicToggle.Changed += form.OnMusicMuteChanged;
        form.musicSlider.Changed += form.OnMusicVolumeChanged;
        form.uiSoundToggle.Changed += form.OnUISoundMuteChanged;
        form.uiSoundSlider.Changed += form.OnUISoundVolumeChanged;
        form.fullScreenToggle.Changed += form.OnFullScreenChanged;
        close.Clicked += form.Close;
        return page;

        Box Row(string key, int index)
        {
            // Rows are 116 apart and 90 high, which leaves gaps of 26. Index 3 gives y -574, so
            // the last row ends at -619, above the close button, whose top is at -672.
            var row = panel.Group("Row").At(Top, 0, -226 - index * 116).Sized(800, 90);
            row.Text(key, 34, align: Left).At(Left, 155).Sized(310, 60);
            return row;
        }

        // The label takes x 0 to 310 of the row and the slider 435 to 775, so the switch at 362
        // stands between them.
        static Toggle Switch(Box row, string name) => row.Toggle(name).At(Left, 362);

        static Slider Volume(Box row, string name) => row.Slider(name).At(Left, 605).Sized(340, 72);
    }

    /// <summary>The card hangs from the top of the screen, and grows with its text.</summary>
    public static Node Message()
    {
        const float Margin = 26;
        var (smallest, largest) = (new Vector2(640, 108), new Vector2(Screen.Width - 80, 240));
        var page = Pieces.Page("MessageForm");
        var card = page.Picture("Card", Palette.Gold).At(Top, 0, -22).Box;
        // Keeps the upper edge 22 below the top of the screen while the height changes.
        card.Pivot = Top;
        var message = card.Text(38).Filling(Margin);
        // Adds 104 to the text's width and 52 to its height, then clamps each on its own. A text
        // of 600 by 50 gives 704 by 102, and the lower limit raises the height to 108.
        card.Attach(new Follow(() => card.Size = Vector2.Clamp(message.PreferredSize + new Vector2(4, 2) * Margin, smallest, largest)));
        page.Attach(new MessageForm { message = message });
        return page;
    }
}

/*
 * Lets the player change settings, applying each change from the handler of its control. OnCreate
 * fills the language list once, and OnOpen sets the controls to the current values. Sound changes
 * go to the sound service by group, while language and full screen are written to the settings and
 * saved here.
 */
namespace GamePlayNS;

/// <summary>Language, sound and full screen. Every change is stored at once.</summary>
public sealed class SettingForm : GuiForm
{
    public required Slider musicSlider;
    public required Toggle musicToggle;
    public required Slider uiSoundSlider;
    public required Toggle uiSoundToggle;
    public required Toggle fullScreenToggle;
    public required Dropdown languageDropdown;

    /// <summary>
    /// Without a stored choice, this is the language whose value is 0.
    /// </summary>
    private static Language StoredLanguage => (Language)GameEntry.Setting.GetInt(Constant.Setting.Language, 0);

    /// <summary>The running game keeps its language; the notice is in the new one.</summary>
    public void OnLangeuageChanged(int idx)
    {
        // The index refers to the order of Languages, which is also the order of the options set
        // in OnCreate.
        var language = Constant.Game.Languages.GetAt(idx).Key;
        // Picking the stored language again neither shows a notice nor saves.
        if (language != StoredLanguage)
        {
            // Each selectable language needs an entry in LanguageRestart; the lookup comes before
            // the new choice is stored.
            GameEntry.UI.OpenMessage(Constant.Game.LanguageRestart[language]);
            GameEntry.Setting.Set(Constant.Setting.Language, (int)language);
            GameEntry.Setting.Save();
        }
    }

    public void OnMusicMuteChanged(bool isOn) => Switch(SoundExtension.MusicGroup, musicSlider, isOn);

    public void OnUISoundMuteChanged(bool isOn) => Switch(SoundExtension.UISoundGroup, uiSoundSlider, isOn);

    public void OnMusicVolumeChanged(float volume) => GameEntry.Sound.SetVolume(SoundExtension.MusicGroup, volume);

    public void OnUISoundVolumeChanged(float volume) => GameEntry.Sound.SetVolume(SoundExtension.UISoundGroup, volume);

    public void OnFullScreenChanged(bool isOn)
    {
        App.FullScreen = isOn;
        GameEntry.Setting.Set(Constant.Setting.FullScreen, isOn);
        GameEntry.Setting.Save();
    }

    protected override void OnCreate(object? userData)
    {
        base.OnCreate(userData);
        languageDropdown.SetOptions(Constant.Game.Languages.Values);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        fullScreenToggle.IsOn = GameEntry.Setting.GetBool(Constant.Setting.FullScreen, false);
        ShowGroup(SoundExtension.MusicGroup, musicToggle, musicSlider);
        ShowGroup(SoundExtension.UISoundGroup, uiSoundToggle, uiSoundSlider);
        // A stored language that is not in the list has a negative index, and the dropdown then
        // keeps its value.
        if (Constant.Game.Languages.IndexOf(StoredLanguage) is >= 0 and int index)
        {
            languageDropdown.Value = index;
        }
    }

    /// <summary>
    /// The toggle means that the group is heard, so its value is inverted for Mute. The slider is
    /// shown only while there is something to hear.
    /// </summary>
    private static void Switch(string group, Slider slider, bool isOn)
    {
        GameEntry.Sound.Mute(group, !isOn);
        slider.Node.Active = isOn;
    }

    private static void ShowGroup(string group, Toggle toggle, Slider slider)
    {
        slider.Value = GameEntry.Sound.GetVolume(group);
        // Sets toggle and slider alike: a muted group has its toggle off and its slider hidden.
        slider.Node.Active = toggle.IsOn = !GameEntry.Sound.IsMuted(group);
    }
}

/*
 * Works the settings form by its controls and checks that a change takes effect, reaches the
 * stored settings and survives a restart. Most changes apply at once; a language waits for the
 * next start. Restart keeps the stored settings, so what is seen after it comes from them and not
 * from memory.
 */
namespace Fourfold.Tests;

public class SettingFormTests
{
    [Theory]
    [InlineData("Music", SoundExtension.MusicGroup, Constant.Setting.MusicMuted, Constant.Setting.MusicVolume)]
    [InlineData("Sounds", SoundExtension.UISoundGroup, Constant.Setting.UISoundMuted, Constant.Setting.UISoundVolume)]
    public void ASoundSwitchAndItsVolumeAreStoredAtOnceAndShownAfterARestart(string control, string group, string mutedKey, string volumeKey)
    {
        string slider = control + "Volume";
        using var game = TestGame.Launch();
        game.Click("Settings");
        // A click lands on the slider's centre, which sets it to 0.5.
        game.Click(slider);
        game.Click(control);
        Assert.Equal((true, 0.5f), ((bool)game.Settings[mutedKey]!, (float)game.Settings[volumeKey]!));
        // A muted sound hides its slider. The volume has a key of its own, so switching the sound
        // on again brings back 0.5.
        Assert.Null(game.Find(slider));

        game.Restart();
        game.Click("Settings");
        Assert.True(GameEntry.Sound.IsMuted(group));
        Assert.False(game.Find(control)!.Get<Toggle>()!.IsOn);
        Assert.Null(game.Find(slider));

        game.Click(control);
        Assert.Equal(0.5f, game.Find(slider)!.Get<Slider>()!.Value);
        Assert.Equal((false, 0.5f), ((bool)game.Settings[mutedKey]!, (float)game.Settings[volumeKey]!));
    }

    [Fact]
    public void FullScreenIsAppliedAtOnceAndAgainAfterARestart()
    {
        using var game = TestGame.Launch();
        game.Click("Settings");
        game.Click("FullScreen");
        Assert.True(App.FullScreen);

        game.Restart();
        // Asserted before the form is opened: the launch itself must apply the setting.
        Assert.True(App.FullScreen);
        game.Click("Settings");
        Assert.True(game.Form<SettingForm>().fullScreenToggle.IsOn);

        game.Click("FullScreen");
        Assert.False(App.FullScreen || (bool)game.Settings[Constant.Setting.FullScreen]!);
    }

    [Fact]
    public void LookingAtTheSettingsChangesNoneAndKeepsThePointerFromTheTitle()
    {
        // Values of the wrong type count as not stored: "yes" leaves the music on and 1 leaves
        // full screen off. The volume of 0 is a valid number and must not be taken for a missing
        // one, while the absent music volume reads 0.3.
        using var game = TestGame.Launch(new LaunchOptions { Settings = """{"Setting.MusicMuted":"yes","Setting.UISoundVolume":0,"FullScreen":1}""" });
        string before = File.ReadAllText(game.SettingsPath);

        game.Click("Settings");
        Assert.False(game.CanClick("Quit"));
        Assert.True(game.Form<SettingForm>() is { musicToggle.IsOn: true, musicSlider.Value: 0.3f, uiSoundSlider.Value: 0, fullScreenToggle.IsOn: false });
        Assert.Null(game.FindForm<MessageForm>());
        game.Click("CloseSettings");

        Assert.True(game.CanClick("Quit"));
        // Equal text shows that the unusable values were neither repaired nor dropped.
        Assert.Equal(before, File.ReadAllText(game.SettingsPath));
    }

    [Fact]
    public void ANewLanguageIsAnnouncedInThatLanguageAndAppliesAtTheNextStart()
    {
        using var game = TestGame.Launch();
        Array.ForEach(["Settings", "Language", "简体中文"], game.Click);
        Assert.Equal("重启后生效", game.Form<MessageForm>().message.Text);
        Assert.Equal(Language.English, GameEntry.Localization.Language);

        game.Restart();
        Assert.Equal(Language.ChineseSimplified, GameEntry.Localization.Language);
        Array.ForEach(["Settings", "Language", "简体中文"], game.Click);
        // Choosing the language that is already running changes nothing, so no notice comes.
        Assert.Null(game.FindForm<MessageForm>());

        Array.ForEach(["Language", "English"], game.Click);
        Assert.Equal("Effective after reboot", game.Form<MessageForm>().message.Text);
        Assert.Equal(14, (int)game.Settings[Constant.Setting.Language]!);
    }
}

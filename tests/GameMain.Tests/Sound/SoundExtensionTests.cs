/*
 * Drives the game's sound calls in a launched TestGame and reads the outcome from a FakeAudio,
 * which lists the voices started. A voice is looked at only after the game has run on past the
 * call. Where nothing should play, the return values and the settings file are checked instead.
 */
namespace Fourfold.Tests;

public class SoundExtensionTests
{
    [Fact]
    public void NewMusicFadesInWhileTheOldFadesOut()
    {
        var audio = new FakeAudio();
        using var game = TestGame.Launch(new LaunchOptions().WithAudio(audio));
        Assert.Empty(audio.Started);
        GameEntry.Sound.SetVolume(SoundExtension.MusicGroup, 0.8f);
        GameEntry.Sound.PlayMusic(1);
        game.RunFor(1.1f);
        var old = Assert.Single(audio.Started);
        Assert.Equal(("Theme.mp3", true, 0.8f), (old.FileName, old.Loops, old.Volume));

        GameEntry.Sound.PlayMusic(1);
        // A quarter of the way through a one-second cross-fade at volume 0.8, the old voice is at
        // 0.8 × 0.75 = 0.6 and the new one at 0.8 × 0.25 = 0.2.
        game.RunFor(0.25f);
        Assert.Equal(0.6f, old.Volume, 0.03f);
        Assert.Equal(0.2f, audio.Started[1].Volume, 0.03f);
        game.RunFor(0.85f);
        Assert.Equal([false, true], audio.Started.Select(voice => voice.IsPlaying));

        game.Click("Diff0");
        game.RunFor(1.1f);
        Assert.DoesNotContain("Theme.mp3", audio.Playing);
    }

    [Fact]
    public void ASoundIsPlayedAsItsRowSaysAndEndsWithItsEntity()
    {
        var audio = new FakeAudio();
        using var game = TestGame.Continue(new PreparedRun(), new LaunchOptions().WithAudio(audio).WithTable("Sound", "|5||Chime|0|true|0.5|0|100"));
        game.Step(2);
        var hero = BattleHeroManager.Instance.BattleHeroEntity!;

        GameEntry.Sound.PlaySound(5, hero);
        game.Step();
        var voice = audio.Started[^1];
        Assert.Equal(("Chime.wav", true, 0.5f), (voice.FileName, voice.Loops, voice.Volume));

        hero.HideIfShown();
        game.Step();
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void UnknownRowsAndGroupsPlayAndStoreNothing()
    {
        using var game = TestGame.Launch();
        var sounds = GameEntry.Sound;
        string before = File.ReadAllText(game.SettingsPath);

        // The chain moves on only past a null, so a null at its end means that all three calls
        // returned null.
        Assert.Null(sounds.PlayMusic(-1) ?? sounds.PlaySound(-1) ?? sounds.PlayUISound(-1));
        foreach (string? group in new[] { null, "", "Voices" })
        {
            sounds.Mute(group, false);
            sounds.SetVolume(group, 1);
            // Such a group still reads as muted and at volume 0, although it has just been unmuted
            // and set to 1.
            Assert.Equal((true, 0f), (sounds.IsMuted(group), sounds.GetVolume(group)));
        }

        Assert.Equal(before, File.ReadAllText(game.SettingsPath));
    }
}

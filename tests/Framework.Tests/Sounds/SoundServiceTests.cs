/*
 * Plays sounds through a SoundService whose fake audio records the voices it started. Each sound
 * is an empty file in the app's folder, and a step is needed before a played sound has loaded and
 * has a voice.
 */
namespace Fourfold.Tests;

public class SoundServiceTests
{
    [Fact]
    public void APlayingSoundFollowsItsGroupAndIsFreedOnceWhenItRunsOut()
    {
        using var app = new ServiceApp();
        var group = new SoundGroup("Group", voices: 1) { Volume = 0.5f };
        var sounds = app.Add(new SoundService(group));
        int serialId = Play(app, sounds, "a", new SoundOptions { VolumeInGroup = 0.5f });
        var voice = Assert.Single(app.Audio.Started);
        // The group's volume times the sound's own: 0.5 × 0.5 = 0.25.
        Assert.Equal(0.25f, voice.Volume);

        group.Mute = true;
        app.Step();
        Assert.Equal(0, voice.Volume);

        voice.IsPlaying = false;
        app.Step();
        Assert.Equal(1, voice.Stops);
        // The voice was already freed when it ran out, so stopping by the old id must not reach it
        // again.
        sounds.Stop(serialId);
        Assert.Equal(1, voice.Stops);
    }

    [Fact]
    public void AFullGroupGivesUpItsLeastImportantVoiceButNeverToALesserSound()
    {
        using var app = new ServiceApp();
        var sounds = app.Add(new SoundService(new SoundGroup("Group", voices: 2)));
        // Two voices hold "high" (5) and "low" (1). "equal" (1) takes the place of "low", since a
        // tie goes to the newcomer; "lesser" (0) is below both and is turned away.
        foreach (var (name, priority) in new[] { ("high", 5), ("low", 1), ("equal", 1), ("lesser", 0) })
        {
            Play(app, sounds, name, new SoundOptions { Priority = priority });
        }

        Assert.Equal(["high", "equal"], app.Audio.Playing);
    }

    [Fact]
    public void ASoundStoppedBeforeItIsLoadedNeverStartsAndAMissingOneIsReported()
    {
        using var app = new ServiceApp();
        var sounds = app.Add(new SoundService(new SoundGroup("Group", voices: 2)));
        app.Folder.Write("early", "");
        // No step has run yet, so the sound is still loading; asking for a fade must not let it
        // start first.
        sounds.Stop(sounds.Play("early", "Group", 0, new SoundOptions()), fadeOutSeconds: 1);
        sounds.Play("Gone.wav", "Group", 0, new SoundOptions());

        app.Step();

        Assert.Empty(app.Audio.Started);
        Assert.Contains("Gone.wav", app.Errors);
    }

    private static int Play(ServiceApp app, SoundService sounds, string name, SoundOptions options)
    {
        app.Folder.Write(name, "");
        int serialId = sounds.Play(name, "Group", 0, options);
        app.Step();
        return serialId;
    }
}

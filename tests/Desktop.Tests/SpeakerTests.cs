using System.Runtime.InteropServices;
using SDL;

namespace Fourfold.Tests;

/// <summary>Listens through SDL's disk driver, which writes what a device would play to a file.</summary>
public sealed class SpeakerTests : IDisposable
{
    private const string Theme = "Music/Theme.mp3";
    private const string Click = "UI/UISounds/Click.wav";

    private readonly TempFolder folder = new();
    private readonly StringWriter errors = new();
    private readonly Speaker speaker;

    public SpeakerTests()
    {
        speaker = new Speaker(errors);
        SetHint("SDL_AUDIO_DRIVER", "disk");
        SetHint("SDL_AUDIO_FORMAT", "S16");
        SetHint("SDL_AUDIO_DISK_OUTPUT_FILE", folder.PathOf("heard.raw"));
        SetHint("SDL_AUDIO_DISK_TIMESCALE", "0.1");
    }

    public void Dispose()
    {
        speaker.Dispose();
        errors.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(Theme)]
    [InlineData(Click)]
    public void ASoundIsHeardAndRunsOut(string name)
    {
        var voice = speaker.Play(PathOf(name), 1, loop: false);
        Assert.True(voice.IsPlaying);

        PlayUntil(() => !voice.IsPlaying);

        Assert.InRange(FinishAndMeasurePeak(), 0.05f, 0.6f);
        Assert.Empty(errors.ToString());
    }

    [Fact]
    public void TheVolumeScalesASound()
    {
        var voice = speaker.Play(PathOf(Click), 1, loop: false);
        voice.Volume = 0.02f;

        PlayUntil(() => !voice.IsPlaying);

        Assert.InRange(FinishAndMeasurePeak(), 0.001f, 0.02f);
    }

    [Theory]
    [InlineData(false, $$"""{"{{Constant.Setting.UISoundVolume}}":0.5}""", 0.5f)]
    [InlineData(false, $$"""{"{{Constant.Setting.UISoundMuted}}":true}""", 0)]
    [InlineData(true, $$"""{"{{Constant.Setting.MusicVolume}}":0.15}""", 0.5f)]
    [InlineData(true, $$"""{"{{Constant.Setting.MusicMuted}}":true}""", 0)]
    public void TheStoredVolumeAndSwitchOfASoundGroupAreWhatTheDeviceGets(bool music, string settings, float share)
    {
        float full = PeakInTheGame(music, settings: null);
        float heard = PeakInTheGame(music, settings);

        Assert.Equal(share, heard / full, 0.02f);
    }

    [Fact]
    public void ALoopGoesOnUntilItIsStopped()
    {
        var voice = speaker.Play(PathOf(Click), 1, loop: true);

        // Many seconds' worth, from a click that lasts a fraction of one.
        PlayUntil(() => Heard().Count(sample => sample != 0) > 400_000);
        Assert.True(voice.IsPlaying);

        voice.Stop();
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void NoDeviceMeansSilence()
    {
        SetHint("SDL_AUDIO_DRIVER", "none");
        var sound = speaker.Play(PathOf(Click), 1, loop: false);
        var music = speaker.Play(PathOf(Theme), 1, loop: true);

        speaker.Update();
        speaker.Update();

        Assert.Equal((false, true), (sound.IsPlaying, music.IsPlaying));
        Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Theory]
    [InlineData("Bad.wav")]
    [InlineData("Bad.mp3")]
    public void AMissingOrDamagedFileIsRefused(string name)
    {
        Assert.ThrowsAny<IOException>(() => speaker.Play(folder.PathOf(name), 1, loop: false));
        Assert.ThrowsAny<IOException>(() => speaker.Play(folder.Write(name, "This is no sound."), 1, loop: false));
    }

    private static void SetHint(string name, string value) => SDL3.SDL_SetHintWithPriority(name, value, SDL_HintPriority.SDL_HINT_OVERRIDE);

    private static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "Assets/GameMain", name);

    private void PlayUntil(Func<bool> condition) =>
        Assert.True(Patience.Until(() =>
        {
            speaker.Update();
            return condition();
        }));

    private short[] Heard() => MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(folder.PathOf("heard.raw"))).ToArray();

    /// <summary>
    /// Has the real game play a button's sound, or its music for several loops, through this speaker, and measures what was heard.
    /// </summary>
    private float PeakInTheGame(bool music, string? settings)
    {
        // Several loops of the music, even after the second that it takes to fade in.
        const long MusicBytes = 40 * 48_000 * 2 * sizeof(short);
        var heard = new Listener(speaker);
        using (var game = TestGame.Launch(new LaunchOptions { Settings = settings, Platform = platform => platform with { Audio = heard } }))
        {
            if (music)
            {
                GameEntry.Sound.PlayMusic(1);
                PlayUntil(() =>
                {
                    game.Step();
                    return File.Exists(folder.PathOf("heard.raw")) && new FileInfo(folder.PathOf("heard.raw")).Length > MusicBytes;
                });
                GameEntry.Sound.StopMusic();
            }
            else
            {
                game.Click("Settings");
            }

            // A few frames more than a sound needs to be loaded and started, or to fade out, unless it is not started at all.
            int frames = 0;
            PlayUntil(() =>
            {
                game.Step();
                return ++frames > 90 && heard.Voices.TrueForAll(voice => !voice.IsPlaying);
            });
        }

        float peak = FinishAndMeasurePeak();
        File.Delete(folder.PathOf("heard.raw"));
        return peak;
    }

    private float FinishAndMeasurePeak()
    {
        speaker.Dispose();
        return Heard().Max() / (float)short.MaxValue;
    }

    /// <summary>Keeps the voices that the game starts, to know when they have all ended.</summary>
    private sealed class Listener(Speaker speaker) : IAudioOutput
    {
        public List<IVoice> Voices { get; } = [];

        public IVoice Play(string path, float volume, bool loop)
        {
            Voices.Add(speaker.Play(path, volume, loop));
            return Voices[^1];
        }
    }
}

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
        SetHint("SDL_AUDIO_DISK_OUTPUT_FILE", HeardPath);
        SetHint("SDL_AUDIO_DISK_TIMESCALE", "0.1");
    }

    private string HeardPath => folder.PathOf("heard.raw");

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
    [InlineData(false, $$"""{"{{Constant.Setting.UISoundVolume}}":0.5}""", null, 0.5f)]
    [InlineData(false, $$"""{"{{Constant.Setting.UISoundMuted}}":true}""", null, 0)]
    [InlineData(false, null, "SoundsVolume", 0.5f)]
    [InlineData(false, null, "Sounds", 0)]
    [InlineData(true, $$"""{"{{Constant.Setting.MusicVolume}}":0.15}""", null, 0.5f)]
    [InlineData(true, $$"""{"{{Constant.Setting.MusicMuted}}":true}""", null, 0)]
    [InlineData(true, null, "MusicVolume", 0.5f / 0.3f)]
    [InlineData(true, null, "Music", 0)]
    public void TheVolumeAndSwitchOfASoundGroupAreWhatTheDeviceGets(bool music, string? settings, string? control, float share)
    {
        float full = PeakInTheGame(music, settings: null, control: null);
        float heard = PeakInTheGame(music, settings, control);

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

    private short[] Heard() => MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(HeardPath)).ToArray();

    /// <summary>
    /// Starts the real game on this speaker, clicks a control of the settings (its middle, for a slider), and measures what is
    /// heard of the button that closes the settings, or of the music.
    /// </summary>
    private float PeakInTheGame(bool music, string? settings, string? control)
    {
        // More than two loops of the music.
        const long MusicBytes = 20 * 48_000 * 2 * sizeof(short);
        var heard = new Listener(speaker);
        using var game = TestGame.Launch(new LaunchOptions { Settings = settings, Platform = platform => platform with { Audio = heard } });
        game.Click("Settings");
        if (control is not null)
        {
            game.Click(control);
        }

        // The sounds of the clicks so far are not measured.
        PlayUntilQuiet(game, heard);
        _ = FinishAndMeasurePeak();
        if (music)
        {
            // Faded in before it is heard.
            GameEntry.Sound.PlayMusic(1);
            game.RunFor(1.5f);
            PlayUntil(() =>
            {
                game.Step();
                return File.Exists(HeardPath) && new FileInfo(HeardPath).Length > MusicBytes;
            });
        }
        else
        {
            game.Click("CloseSettings");
            PlayUntilQuiet(game, heard);
        }

        return FinishAndMeasurePeak();
    }

    /// <summary>Plays a few frames more than a sound needs to be loaded and started, and on until every sound has ended.</summary>
    private void PlayUntilQuiet(TestGame game, Listener heard)
    {
        int frames = 0;
        PlayUntil(() =>
        {
            game.Step();
            return ++frames > 30 && heard.Voices.TrueForAll(voice => !voice.IsPlaying);
        });
    }

    /// <summary>Closes the device, and so the file, and starts the next recording afresh. A device never opened heard nothing.</summary>
    private float FinishAndMeasurePeak()
    {
        speaker.Dispose();
        float peak = File.Exists(HeardPath) ? Heard().DefaultIfEmpty().Max() / (float)short.MaxValue : 0;
        File.Delete(HeardPath);
        return peak;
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

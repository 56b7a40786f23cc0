namespace Fourfold.Desktop;

/// <summary>Plays sounds on the system's default device, or keeps silent where there is none.</summary>
/// <param name="errors">Told why something cannot be heard.</param>
public sealed class Speaker(TextWriter errors) : IAudioOutput, IDisposable
{
    private const SDL_AudioDeviceID NoDevice = 0;

    private readonly Dictionary<string, Task<Clip>> clips = [];
    private readonly List<Voice> voices = [];
    private SDL_AudioDeviceID? device;

    public IVoice Play(string path, float volume, bool loop)
    {
        if (!clips.TryGetValue(path, out var clip))
        {
            clips[path] = clip = Clip.Load(path);
        }

        var voice = new Voice(clip, loop) { Volume = volume };
        voices.Add(voice);
        Feed(voice);
        return voice;
    }

    /// <summary>
    /// Call after each frame. The device is opened here, once there is something to hear, so it never delays the first picture.
    /// </summary>
    public void Update()
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            device ??= OpenDevice();
            Feed(voices[i]);
            if (!voices[i].IsPlaying)
            {
                voices[i].Stop();
                voices.RemoveAt(i);
            }
        }
    }

    public void Dispose()
    {
        voices.ForEach(voice => voice.Stop());
        voices.Clear();
        if (device is { } opened and not NoDevice)
        {
            SDL_CloseAudioDevice(opened);
        }

        if (device is not null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }

        device = null;
    }

    private unsafe SDL_AudioDeviceID OpenDevice()
    {
        var opened = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : NoDevice;
        if (opened == NoDevice)
        {
            errors.WriteLine($"There is no audio device, so the game is silent: {SDL_GetError()}");
        }

        return opened;
    }

    private void Feed(Voice voice)
    {
        try
        {
            if (device == NoDevice)
            {
                voice.GoUnheard();
            }
            else if (device is { } opened)
            {
                voice.Feed(opened);
            }
        }
        catch (IOException error)
        {
            errors.WriteLine($"A sound cannot be played: {error.Message}");
            voice.Stop();
        }
    }
}

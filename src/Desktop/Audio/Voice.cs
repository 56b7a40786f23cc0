namespace Fourfold.Desktop;

/// <summary>One playing of a clip, through a stream of its own that SDL mixes with the others.</summary>
internal sealed unsafe class Voice(Task<Clip> clip, bool loop) : IVoice
{
    /// <summary>How far ahead a loop is queued, so that a stalled frame leaves no gap.</summary>
    private const int QueuedSeconds = 2;

    private SDL_AudioStream* stream;
    private bool isStopped;

    public float Volume
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    }

    public bool IsPlaying => !isStopped && (loop || stream is null || SDL_GetAudioStreamQueued(stream) > 0);

    public void Stop()
    {
        isStopped = true;
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    /// <summary>Starts the sound once it is decoded, and keeps a loop supplied.</summary>
    /// <exception cref="IOException">The sound cannot be played after all.</exception>
    public void Feed(SDL_AudioDeviceID device)
    {
        if (isStopped || !clip.IsCompleted)
        {
            return;
        }

        if (clip.Exception?.InnerException is { } error)
        {
            throw new IOException(error.Message, error);
        }

        if (stream is null)
        {
            Start(device);
        }

        var (format, samples) = clip.Result;
        while (loop && samples.Length > 0 && SDL_GetAudioStreamQueued(stream) < QueuedSeconds * format.freq * SDL_AUDIO_FRAMESIZE(format))
        {
            Queue(samples);
        }
    }

    /// <summary>Without a device a sound is over at once, and a loop runs unheard until it is stopped.</summary>
    public void GoUnheard() => isStopped |= !loop;

    private static void Check(bool succeeded)
    {
        if (!succeeded)
        {
            throw new IOException(SDL_GetError());
        }
    }

    private void Start(SDL_AudioDeviceID device)
    {
        var (format, samples) = clip.Result;
        stream = SDL_CreateAudioStream(&format, &format);
        Check(stream is not null);
        ApplyVolume();
        Queue(samples);

        // A stream holds its last samples back, expecting more, until it is flushed.
        Check(loop || SDL_FlushAudioStream(stream));
        Check(SDL_BindAudioStream(device, stream));
    }

    private void Queue(byte[] samples)
    {
        fixed (byte* first = samples)
        {
            Check(SDL_PutAudioStreamData(stream, (nint)first, samples.Length));
        }
    }

    private void ApplyVolume()
    {
        if (stream is not null)
        {
            SDL_SetAudioStreamGain(stream, Math.Max(Volume, 0));
        }
    }
}

namespace Fourfold.Engine;

/// <summary>The host's loudspeaker.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a WAV or MP3 file.</summary>
    /// <exception cref="IOException">The file is missing or cannot be decoded.</exception>
    IVoice Play(string path, float volume, bool loop);
}

/// <summary>One sound that has been started.</summary>
public interface IVoice
{
    float Volume { get; set; }

    /// <summary>False once the sound has run out or been stopped.</summary>
    bool IsPlaying { get; }

    /// <summary>Ends the sound and frees what it holds. Called once for every voice, also one that has run out.</summary>
    void Stop();
}

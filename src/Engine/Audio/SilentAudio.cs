namespace Fourfold.Engine;

/// <summary>Stands in where there is no audio device: a sound is over at once, and a loop runs unheard until stopped.</summary>
public sealed class SilentAudio : IAudioOutput
{
    public IVoice Play(string path, float volume, bool loop) => new Voice { Volume = volume, IsPlaying = loop };

    private sealed class Voice : IVoice
    {
        public float Volume { get; set; }

        public bool IsPlaying { get; set; }

        public void Stop() => IsPlaying = false;
    }
}

namespace Fourfold.Tests;

/// <summary>A loudspeaker that notes what it is asked to play. Like the real one, it needs the file to exist.</summary>
public sealed class FakeAudio : IAudioOutput
{
    public List<Voice> Started { get; } = [];

    public IEnumerable<string> Playing => Started.Where(voice => voice.IsPlaying).Select(voice => voice.FileName);

    public IVoice Play(string path, float volume, bool loop)
    {
        Started.Add(File.Exists(path) ? new Voice(Path.GetFileName(path), loop) { Volume = volume } : throw new FileNotFoundException(path));
        return Started[^1];
    }

    public sealed class Voice(string fileName, bool loops) : IVoice
    {
        public string FileName => fileName;

        public bool Loops => loops;

        public float Volume { get; set; }

        public bool IsPlaying { get; set; } = true;

        public int Stops { get; private set; }

        public void Stop() => (IsPlaying, Stops) = (false, Stops + 1);
    }
}

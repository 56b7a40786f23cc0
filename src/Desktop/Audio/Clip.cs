/*
 * Decodes a sound file into raw samples plus the format needed to play them. Load picks the
 * decoder by file extension: a WAV is decoded before it returns, an MP3 is only opened there and
 * decoded on the thread pool. Speaker keeps the returned task by path, and Voice waits for it to
 * complete before queuing samples.
 */
using NLayer;

namespace Fourfold.Desktop;

/// <summary>A decoded sound.</summary>
internal sealed record Clip(SDL_AudioSpec Format, byte[] Samples)
{
    /// <summary>Checks the file at once. An MP3 file takes many frames to decode, so that is finished in the background.</summary>
    /// <exception cref="IOException">The file is missing or is not a sound.</exception>
    public static Task<Clip> Load(string path)
    {
        if (!path.EndsWith(".mp3", StringComparison.OrdinalIgnoreCase))
        {
            return Task.FromResult(DecodeWav(path));
        }

        try
        {
            var file = new MpegFile(new MemoryStream(File.ReadAllBytes(path)));
            // The task is not awaited, so the catch below covers only opening the file. A failure
            // while decoding stays in the task, where Voice.Feed finds it.
            return Task.Run(() => DecodeMp3(file));
        }
        catch (Exception error) when (error is InvalidDataException or UnauthorizedAccessException)
        {
            throw new IOException($"'{path}' cannot be played: {error.Message}", error);
        }
    }

    private static unsafe Clip DecodeWav(string path)
    {
        SDL_AudioSpec format;
        byte* samples;
        uint length;
        if (!SDL_LoadWAV(path, &format, &samples, &length))
        {
            throw new IOException($"'{path}' cannot be played: {SDL_GetError()}");
        }

        // ToArray copies the samples into managed memory, which must happen before SDL frees its
        // own block.
        var clip = new Clip(format, new ReadOnlySpan<byte>(samples, (int)length).ToArray());
        SDL_free(samples);
        return clip;
    }

    private static Clip DecodeMp3(MpegFile file)
    {
        using (file)
        {
            var samples = new MemoryStream();
            var chunk = new byte[1 << 16];
            while (file.ReadSamples(chunk, 0, chunk.Length) is > 0 and var count)
            {
                samples.Write(chunk, 0, count);
            }

            // ReadSamples fills the byte buffer with 32-bit floats, so the format has to say F32.
            return new Clip(new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = file.Channels, freq = file.SampleRate }, samples.ToArray());
        }
    }
}

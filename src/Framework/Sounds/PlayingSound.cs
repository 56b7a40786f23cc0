namespace Fourfold.Framework;

/// <summary>A sound from its request to its end, with its fade.</summary>
internal sealed class PlayingSound(int serialId, SoundGroup group, SoundOptions options)
{
    private float fade = options.FadeInSeconds > 0 ? 0 : 1;
    private float fadePerSecond = options.FadeInSeconds > 0 ? 1 / options.FadeInSeconds : 0;

    public int SerialId => serialId;

    public SoundGroup Group => group;

    public SoundOptions Options => options;

    /// <summary>Null while the sound waits to be loaded.</summary>
    public IVoice? Voice { get; set; }

    public bool IsOver { get; private set; }

    public float Volume => group.Mute ? 0 : group.Volume * options.VolumeInGroup * fade * Nearness;

    private float Nearness =>
        options.Source is { } source && App.Stage.Camera is { } camera
            ? float.Lerp(1, 1 / Math.Max(1, (source.Script.Node.Position - camera.Node.Position).XY().Length()), options.SpatialBlend)
            : 1;

    public void Stop(float fadeOutSeconds = 0)
    {
        if (fadeOutSeconds > 0 && Voice is not null && fade > 0)
        {
            fadePerSecond = -fade / fadeOutSeconds;
        }
        else if (!IsOver)
        {
            IsOver = true;
            Voice?.Stop();
        }
    }

    public void Update(float elapsed)
    {
        if (IsOver || Voice is null)
        {
            return;
        }

        fade = Math.Min(1, fade + fadePerSecond * elapsed);
        if (fade < 0 || !Voice.IsPlaying || options.Source is { IsShown: false })
        {
            Stop();
        }
        else
        {
            Voice.Volume = Volume;
        }
    }
}

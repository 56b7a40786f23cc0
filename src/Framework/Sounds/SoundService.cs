namespace Fourfold.Framework;

/// <summary>Plays sounds in groups.</summary>
public sealed class SoundService(params SoundGroup[] groups) : Service
{
    private readonly List<PlayingSound> sounds = [];
    private int lastSerialId;

    public SoundGroup? FindGroup(string? name) => Array.Find(groups, group => group.Name == name);

    /// <summary>Returns the serial id that <see cref="Stop"/> takes. A sound that cannot be loaded is reported and stays silent.</summary>
    public int Play(string assetName, string groupName, int loadPriority, SoundOptions options)
    {
        var group = FindGroup(groupName) ?? throw new FrameworkException($"There is no sound group '{groupName}'.");
        var sound = new PlayingSound(++lastSerialId, group, options);
        var resources = Get<ResourceService>();
        sounds.Add(sound);
        resources.Enqueue(loadPriority, () => Begin(sound, resources.PathOf(assetName)));
        return sound.SerialId;
    }

    public void Stop(int serialId, float fadeOutSeconds = 0) => sounds.Find(sound => sound.SerialId == serialId)?.Stop(fadeOutSeconds);

    public void StopAll() => sounds.ForEach(sound => sound.Stop());

    protected override void OnFrame()
    {
        foreach (var sound in sounds)
        {
            sound.Update(App.Clock.RealDelta);
        }

        sounds.RemoveAll(static sound => sound.IsOver);
    }

    protected override void OnDestroy() => StopAll();

    private void Begin(PlayingSound sound, string path)
    {
        if (sound.IsOver || !FreeVoiceFor(sound))
        {
            sound.Stop();
            return;
        }

        try
        {
            sound.Voice = App.Platform.Audio.Play(path, sound.Volume, sound.Options.Loop);
        }
        catch (Exception error) when (FileService.IsFileError(error))
        {
            App.Warn($"The sound '{path}' cannot be played: {error.Message}");
            sound.Stop();
        }
    }

    private bool FreeVoiceFor(PlayingSound sound)
    {
        var busy = sounds.FindAll(other => other.Group == sound.Group && other is { Voice: not null, IsOver: false });
        if (busy.Count < sound.Group.Voices)
        {
            return true;
        }

        var weakest = busy.Where(other => other.Options.Priority <= sound.Options.Priority).MinBy(other => other.Options.Priority);
        weakest?.Stop();
        return weakest is not null;
    }
}

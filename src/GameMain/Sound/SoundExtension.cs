/*
 * Looks up a sound's row by id, turns it into options and plays the asset in one of three groups.
 * Music is a single looping track whose serial id is kept here, so that starting another can stop
 * it; sounds and UI sounds are not tracked, and the caller gets their serial id. Mute and volume
 * changes go to the live group and are saved at once.
 */
namespace GamePlayNS;

/// <summary>Plays sounds by table id, and keeps each group's switch and volume in the settings.</summary>
/// <remarks>No event announces a sound, so a caller's user data goes no further than here.</remarks>
public static class SoundExtension
{
    public const string MusicGroup = "Music";
    public const string SoundGroup = "Sound";
    public const string UISoundGroup = "UISound";

    private const float FadeVolumeDuration = 1;
    private const int MusicPriority = 64;

    /// <summary>
    /// The track that StopMusic will end, shared by all callers; null when there is none to stop.
    /// </summary>
    private static int? s_MusicSerialId;

    public static int? PlayMusic(this SoundService sounds, int musicId, object? userData = null)
    {
        // Comes before the lookup, so an unknown id still silences the current track and returns
        // null. With a valid id the old track fades out over 1 second while the new one fades in
        // over the same time.
        sounds.StopMusic();
        if (GameEntry.DataTable.GetTable<DRMusic>().Find(musicId) is not { } row)
        {
            return null;
        }

        var options = new SoundOptions { Priority = MusicPriority, Loop = true, FadeInSeconds = FadeVolumeDuration };
        return s_MusicSerialId = sounds.Play(AssetUtility.GetMusicAsset(row.AssetName), MusicGroup, Constant.AssetPriority.MusicAsset, options);
    }

    public static void StopMusic(this SoundService sounds)
    {
        if (s_MusicSerialId is { } serialId)
        {
            sounds.Stop(serialId, FadeVolumeDuration);
            // Forgotten at once, though the fade still runs, so a second call does nothing.
            s_MusicSerialId = null;
        }
    }

    /// <summary>
    /// Returns null for an id without a row. The bound entity's handle becomes the sound's source;
    /// without an entity there is none.
    /// </summary>
    public static int? PlaySound(this SoundService sounds, int soundId, Entity? bindingEntity = null, object? userData = null)
    {
        if (GameEntry.DataTable.GetTable<DRSound>().Find(soundId) is not { } row)
        {
            return null;
        }

        var options = new SoundOptions
        {
            Priority = row.Priority,
            Loop = row.Loop,
            VolumeInGroup = row.Volume,
            SpatialBlend = row.SpatialBlend,
            Source = bindingEntity?.Handle,
        };
        return sounds.Play(AssetUtility.GetSoundAsset(row.AssetName), SoundGroup, Constant.AssetPriority.SoundAsset, options);
    }

    public static int? PlayUISound(this SoundService sounds, int uiSoundId, object? userData = null)
    {
        if (GameEntry.DataTable.GetTable<DRUISound>().Find(uiSoundId) is not { } row)
        {
            return null;
        }

        // Unlike PlaySound, takes no loop, spatial blend or source from the row.
        var options = new SoundOptions { Priority = row.Priority, VolumeInGroup = row.Volume };
        return sounds.Play(AssetUtility.GetUISoundAsset(row.AssetName), UISoundGroup, Constant.AssetPriority.UISoundAsset, options);
    }

    public static void Mute(this SoundService sounds, string? soundGroupName, bool mute)
    {
        // An unknown group changes and saves nothing.
        if (sounds.FindGroup(soundGroupName) is { } group)
        {
            group.Mute = mute;
            GameEntry.Setting.Set(TextFormat.Format(Constant.Setting.SoundGroupMuted, group.Name), mute);
            GameEntry.Setting.Save();
        }
    }

    public static void SetVolume(this SoundService sounds, string? soundGroupName, float volume)
    {
        if (sounds.FindGroup(soundGroupName) is { } group)
        {
            group.Volume = volume;
            // The key is built from the group's own name, so each group has its own entry.
            GameEntry.Setting.Set(TextFormat.Format(Constant.Setting.SoundGroupVolume, group.Name), volume);
            GameEntry.Setting.Save();
        }
    }

    /// <summary>
    /// A group that isn't found reads as muted, and below as volume 0.
    /// </summary>
    public static bool IsMuted(this SoundService sounds, string? soundGroupName) => sounds.FindGroup(soundGroupName)?.Mute ?? true;

    public static float GetVolume(this SoundService sounds, string? soundGroupName) => sounds.FindGroup(soundGroupName)?.Volume ?? 0;
}

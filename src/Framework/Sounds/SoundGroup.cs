namespace Fourfold.Framework;

/// <summary>Sounds that share a switch, a volume and a number of voices.</summary>
public sealed class SoundGroup(string name, int voices)
{
    public string Name => name;

    /// <summary>How many of the group's sounds can play at once.</summary>
    public int Voices => voices;

    public bool Mute { get; set; }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;
}

/// <summary>How one sound is played.</summary>
public sealed record SoundOptions
{
    /// <summary>When its group has no free voice, a sound takes that of the least important one that is not above it.</summary>
    public int Priority { get; init; }

    public bool Loop { get; init; }

    public float VolumeInGroup { get; init; } = 1;

    public float FadeInSeconds { get; init; }

    /// <summary>From 0 to 1: how much the distance of <see cref="Source"/> from the camera softens the sound.</summary>
    public float SpatialBlend { get; init; }

    /// <summary>The entity that the sound comes from. The sound ends when the entity is hidden.</summary>
    public EntityHandle? Source { get; init; }
}

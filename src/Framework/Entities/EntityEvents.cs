namespace Fourfold.Framework;

/// <summary>An entity was shown. It may have been hidden again since.</summary>
public sealed class EntityShownEvent : GameEvent<EntityShownEvent>
{
    public EntityHandle Entity { get; private set; } = null!;

    public override void Clear() => Entity = null!;

    internal static EntityShownEvent Create(EntityHandle entity)
    {
        var e = RecordPool.Take<EntityShownEvent>();
        e.Entity = entity;
        return e;
    }
}

/// <summary>An entity could not be shown; its id is free again.</summary>
public sealed class EntityFailedEvent : AssetEvent<EntityFailedEvent>
{
    public int EntityId { get; internal set; }
}

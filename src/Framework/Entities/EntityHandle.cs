namespace Fourfold.Framework;

/// <summary>One showing of an entity. The script and its node are pooled; a handle is never used again.</summary>
public sealed class EntityHandle
{
    internal EntityHandle(int id, string assetName, Node group, int priority, EntityScript script) =>
        (Id, AssetName, Group, Priority, Script) = (id, assetName, group, priority, script);

    public int Id { get; }

    public string AssetName { get; }

    /// <summary>The node of the entity's group, named after it.</summary>
    public Node Group { get; }

    public int Priority { get; }

    public EntityScript Script { get; }

    public bool IsShown { get; internal set; } = true;

    /// <summary>The entity that this one is attached to.</summary>
    public EntityHandle? Owner { get; internal set; }

    internal List<EntityHandle>? Attached { get; set; }
}

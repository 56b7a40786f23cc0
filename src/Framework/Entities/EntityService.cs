namespace Fourfold.Framework;

/// <summary>Shows entities from templates in named groups, and keeps hidden ones for the next show.</summary>
public sealed class EntityService(params string[] groupNames) : Service
{
    private readonly Dictionary<string, Node> groups = [];
    private readonly Dictionary<int, EntityHandle> byId = [];

    // In the order shown. Hidden ones are swept out once a frame, so that hiding is safe during the update.
    private readonly List<EntityHandle> updateOrder = [];

    public IReadOnlyCollection<EntityHandle> Shown => byId.Values;

    private NodePoolService Pools => field ??= Get<NodePoolService>();

    private ResourceService Resources => field ??= Get<ResourceService>();

    public EntityHandle? Find(int entityId) => byId.GetValueOrDefault(entityId);

    /// <summary>
    /// Shows the entity within the call, so that none can turn up after its moment has passed.
    /// An <see cref="EntityShownEvent"/> or an <see cref="EntityFailedEvent"/> follows.
    /// </summary>
    public void Show(int entityId, Type scriptType, string assetName, string groupName, int priority, object? userData)
    {
        var group = groups.GetValueOrDefault(groupName) ?? throw new FrameworkException($"There is no entity group '{groupName}'.");
        if (byId.ContainsKey(entityId))
        {
            throw new FrameworkException($"The entity id {entityId} is in use.");
        }

        if (!Pools.TryTake(groupName, assetName, out var node) && !Resources.TryBuild(assetName, out node, out string error))
        {
            Fail(entityId, assetName, userData, error);
            return;
        }

        if (node.Get<EntityScript>() is not { } script || !scriptType.IsInstanceOfType(script))
        {
            Pools.GiveBack(groupName, assetName, node);
            Fail(entityId, assetName, userData, $"The template '{assetName}' has no {scriptType.Name}.");
            return;
        }

        bool isNew = script.Handle is null;
        var entity = script.Handle = new EntityHandle(entityId, assetName, group, priority, script);
        byId.Add(entityId, entity);
        updateOrder.Add(entity);
        node.Active = true;
        if (isNew)
        {
            group.Add(node);
            script.OnCreate();
        }

        script.OnShow(userData);
        Events.Fire(this, EntityShownEvent.Create(entity));
    }

    /// <summary>Hides the entity, and first those attached to it.</summary>
    public void Hide(EntityHandle entity)
    {
        // By handle, not by id: the id of an entity that is long hidden may be another's by now.
        if (Find(entity.Id) != entity)
        {
            throw new FrameworkException($"The entity {entity.Id} ('{entity.AssetName}') is not shown.");
        }

        byId.Remove(entity.Id);
        while (entity.Attached is [.., var child])
        {
            Hide(child);
        }

        Detach(entity);
        entity.IsShown = false;
        entity.Script.OnHide();

        // It may have hung under something that has been destroyed since, and gone with it.
        if (entity.Script.Node is { IsDestroyed: false } node)
        {
            Pools.GiveBack(entity.Group.Name, entity.AssetName, node);
            if (node.Parent != entity.Group)
            {
                entity.Group.Add(node);
            }
        }

        entity.Script.OnRecycle();
    }

    public void HideAll()
    {
        while (byId.Count > 0)
        {
            Hide(byId.Values.First());
        }
    }

    /// <summary>Lets go of the hidden entities, of which there are as many as the busiest moment so far has needed.</summary>
    public void ReleaseHidden() => Array.ForEach(groupNames, Pools.Empty);

    /// <summary>Hangs an entity under another: at the descendant with that path, or at its root when the path is empty.</summary>
    public void Attach(EntityHandle entity, int ownerId, string? path, object? userData)
    {
        var owner = Find(ownerId) ?? throw new FrameworkException($"The entity {ownerId} is not shown.");
        var parent = string.IsNullOrEmpty(path) ? owner.Script.Node : owner.Script.Node.Find(path);
        (parent ?? throw new FrameworkException($"The entity {ownerId} has nothing at '{path}'.")).Add(entity.Script.Node);
        Detach(entity);
        entity.Owner = owner;
        (owner.Attached ??= []).Add(entity);
        owner.Script.OnChildAttached(entity.Script, userData);
        entity.Script.OnAttachedTo(owner.Script, userData);
    }

    protected override void OnWake()
    {
        foreach (string name in groupNames)
        {
            groups.Add(name, Node.Add(new Node(name)));
        }
    }

    protected override void OnFrame()
    {
        var clock = App.Clock;
        for (int i = 0; i < updateOrder.Count; i++)
        {
            if (updateOrder[i] is { IsShown: true } entity)
            {
                entity.Script.OnUpdate(clock.Delta, clock.RealDelta);
            }
        }

        updateOrder.RemoveAll(static entity => !entity.IsShown);
    }

    private static void Detach(EntityHandle entity)
    {
        if (entity.Owner is { } owner)
        {
            entity.Owner = null;
            owner.Attached!.Remove(entity);
            owner.Script.OnChildDetached(entity.Script);
            entity.Script.OnDetachedFrom(owner.Script);
        }
    }

    private void Fail(int entityId, string assetName, object? userData, string error)
    {
        var e = EntityFailedEvent.Create(assetName, userData, error);
        e.EntityId = entityId;
        Events.Fire(this, e);
    }
}

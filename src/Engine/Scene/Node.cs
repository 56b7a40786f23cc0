namespace Fourfold.Engine;

/// <summary>An object of a scene: it has a place, children and components. It comes alive once it hangs in a loaded scene.</summary>
public partial class Node(string name)
{
    // Most nodes are leaves with one component. Without spare room in each, more of a crowded field stays in the cache.
    private static readonly List<Node> NoChildren = [];

    private List<Node> children = NoChildren;
    private Component[] components = [];
    private Func<Node>? blueprint;

    public string Name { get; set; } = name;

    /// <summary>A number from <see cref="Physics.Layer"/>.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch, whatever its ancestors' state.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshLife();
            }
        }
    } = true;

    /// <summary>Whether the node is in a loaded scene, active, and under active ancestors only.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal List<Node> ChildList => children;

    internal ReadOnlySpan<Component> Components => components;

    /// <summary>Builds a hidden node that <see cref="CopyInto"/> can build again any number of times.</summary>
    public static T Template<T>(Node parent, Func<T> build)
        where T : Component
    {
        var template = build();
        template.Node.blueprint = () => build().Node;
        template.Node.Active = false;
        parent.Add(template.Node);
        return template;
    }

    /// <summary>Makes a visible copy of a <see cref="Template"/> node.</summary>
    public Node CopyInto(Node parent) =>
        parent.Add(blueprint?.Invoke() ?? throw new InvalidOperationException($"'{Name}' is not a template."));

    /// <summary>Hangs a child at the end of this node, keeping the child's local place.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        if (child.IsDestroyed)
        {
            throw new InvalidOperationException($"'{child.Name}' has been destroyed.");
        }

        if (IsWithin(child))
        {
            throw new InvalidOperationException($"'{child.Name}' cannot hang under itself.");
        }

        child.Parent?.Remove(child);
        child.Parent = this;
        children = children == NoChildren ? [] : children;
        children.Add(child);
        child.InvalidatePlace();
        child.RefreshLife();
        return child;
    }

    /// <summary>Hangs this node under another, keeping its place in the world.</summary>
    public void MoveInto(Node parent)
    {
        var position = Position;
        parent.Add(this);
        Position = position;
    }

    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        components = [.. components, component];
        component.RefreshLife();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T GetOrAttach<T>()
        where T : Component, new() => Get<T>() ?? Attach(new T());

    /// <summary>The nearest component of that kind on this node or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Adds every such component on this node and below it, inactive ones too, in hierarchy order.</summary>
    public List<T> Collect<T>(List<T> found)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            child.Collect(found);
        }

        return found;
    }

    /// <summary>The descendant at a path of names such as "Body/Hand".</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, part) => node?.children.Find(child => child.Name == part));

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in children)
        {
            child.SetLayerOfTree(layer);
        }
    }

    /// <summary>Takes the node and all below it out of the scene for good, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Parent?.Remove(this);
        Parent = null;
        RefreshLife();
        while (children.Count > 0)
        {
            children[^1].Destroy();
        }

        for (int i = 0; i < components.Length; i++)
        {
            components[i].NotifyDestroyed();
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static Node NewRoot() => new("Stage") { IsLive = true };

    private void Remove(Node child)
    {
        children.Remove(child);
        ReleaseDependents();
    }

    // All flags are settled before any message is sent, so a message may change the tree as it likes.
    private void RefreshLife()
    {
        if (IsLive == ShouldLive())
        {
            return;
        }

        var affected = App.Stage.AwaitingMessage;
        int first = affected.Count;
        SpreadLife(affected);
        for (int i = first; i < affected.Count; i++)
        {
            affected[i].RefreshLife();
        }

        affected.RemoveRange(first, affected.Count - first);
    }

    private bool ShouldLive() => Active && Parent is { IsLive: true };

    private void SpreadLife(List<Component> affected)
    {
        IsLive = !IsLive;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.IsLive != child.ShouldLive())
            {
                child.SpreadLife(affected);
            }
        }
    }
}

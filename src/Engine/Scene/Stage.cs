using System.Reflection;
using System.Runtime.InteropServices;

namespace Fourfold.Engine;

/// <summary>The loaded scenes, and the messages that their components get each frame.</summary>
public sealed class Stage
{
    private readonly Dictionary<Type, bool> wantsFrames = [];
    private readonly List<Component> unstarted = [];

    // A component that leaves only leaves a gap, so that it may do so in the middle of a frame.
    private readonly List<Component?> perFrame = [];

    /// <summary>The parent of every scene.</summary>
    public Node Root { get; } = Node.NewRoot();

    /// <summary>The camera that the world is seen through, if a scene has one.</summary>
    public Camera? Camera { get; internal set; }

    internal Routines Routines { get; } = new();

    internal List<Component> AwaitingMessage { get; } = [];

    internal List<WorldGraphic> WorldGraphics { get; } = [];

    internal List<Canvas> RootCanvases { get; } = [];

    public bool IsLoaded(string sceneName) => Scene(sceneName) is not null;

    public void Load(string sceneName, Node scene)
    {
        if (IsLoaded(sceneName))
        {
            throw new InvalidOperationException($"The scene '{sceneName}' is already loaded.");
        }

        scene.Name = sceneName;
        Root.Add(scene);
    }

    public void Unload(string sceneName) =>
        (Scene(sceneName) ?? throw new InvalidOperationException($"The scene '{sceneName}' is not loaded.")).Destroy();

    /// <summary>The first component of that kind on a live node.</summary>
    public T? Find<T>()
        where T : Component => Find<T>(Root);

    internal void UnloadAll()
    {
        while (Root.Children.Count > 0)
        {
            Root.Children[^1].Destroy();
        }
    }

    internal void Enter(Component component, bool hasStarted)
    {
        if (!hasStarted)
        {
            unstarted.Add(component);
        }

        if (WantsFrames(component.GetType()))
        {
            component.FrameSlot = perFrame.Count;
            perFrame.Add(component);
        }
    }

    internal void Leave(Component component)
    {
        if (component.FrameSlot >= 0)
        {
            perFrame[component.FrameSlot] = null;
            component.FrameSlot = -1;
        }
    }

    internal void StartNewComponents()
    {
        for (int i = 0; i < unstarted.Count; i++)
        {
            unstarted[i].StartOnce();
        }

        unstarted.Clear();
    }

    internal void RunFrame()
    {
        // Gaps are closed on the way, while each component is at hand anyway.
        // Components enabled from here on get their first message in the next frame.
        int kept = 0;
        for (int i = 0, due = perFrame.Count; i < perFrame.Count; i++)
        {
            if (perFrame[i] is not { } component)
            {
                continue;
            }

            if (kept != i)
            {
                var slots = CollectionsMarshal.AsSpan(perFrame);
                (slots[kept], slots[i], component.FrameSlot) = (component, null, kept);
            }

            kept++;
            if (i < due)
            {
                component.RunFrame();
            }
        }

        perFrame.RemoveRange(kept, perFrame.Count - kept);
    }

    private static T? Find<T>(Node node)
        where T : Component
    {
        if (!node.IsLive)
        {
            return null;
        }

        var found = node.Get<T>();
        for (int i = 0; found is null && i < node.Children.Count; i++)
        {
            found = Find<T>(node.Children[i]);
        }

        return found;
    }

    private Node? Scene(string name) => Root.ChildList.Find(scene => scene.Name == name);

    // Most components do nothing per frame; leaving them out keeps a crowded frame cheap.
    private bool WantsFrames(Type type)
    {
        if (!wantsFrames.TryGetValue(type, out bool wants))
        {
            var message = type.GetMethod("OnFrame", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            wantsFrames[type] = wants = message.DeclaringType != typeof(Component);
        }

        return wants;
    }
}

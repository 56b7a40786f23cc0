namespace Fourfold.Engine;

/// <summary>A piece of behaviour on a node, driven by the engine's messages.</summary>
public abstract class Component
{
    private bool isAwake;
    private bool hasStarted;
    private bool hasRoutines;

    public Node Node { get; internal set; } = null!;

    /// <summary>The node as an interface rectangle, for components that sit on one.</summary>
    public Box Box => (Box)Node;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshLife();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    /// <summary>This component's place in the stage's per-frame list, or -1.</summary>
    internal int FrameSlot { get; set; } = -1;

    /// <summary>Runs the routine to its first wait now, and on from there at the end of each frame, while this component is live.</summary>
    public void StartRoutine(IEnumerable<Wait> routine)
    {
        if (IsLive)
        {
            hasRoutines = true;
            App.Stage.Routines.Start(this, routine);
        }
    }

    public void StopRoutines()
    {
        if (hasRoutines)
        {
            hasRoutines = false;
            App.Stage.Routines.Stop(this);
        }
    }

    internal void RefreshLife()
    {
        // Enabled may be set by an initializer, before the component has a node.
        if (Node is { IsLive: true } && !isAwake)
        {
            isAwake = true;
            OnWake();
        }

        bool shouldLive = Enabled && Node is { IsLive: true };
        if (shouldLive == IsLive)
        {
            return;
        }

        IsLive = shouldLive;
        if (shouldLive)
        {
            App.Stage.Enter(this, hasStarted);
            OnEnable();
        }
        else
        {
            App.Stage.Leave(this);
            StopRoutines();
            OnDisable();
        }
    }

    internal void StartOnce()
    {
        if (IsLive && !hasStarted)
        {
            hasStarted = true;
            OnStart();
        }
    }

    internal void RunFrame() => OnFrame();

    internal void NotifyDestroyed()
    {
        if (isAwake)
        {
            OnDestroy();
        }
    }

    /// <summary>Once, when the node first comes alive.</summary>
    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Every frame while live, in the order in which components were enabled.</summary>
    protected virtual void OnFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }
}

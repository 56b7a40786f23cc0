namespace Fourfold.Framework;

/// <summary>One state of a <see cref="StateMachine"/>.</summary>
public abstract class State
{
    /// <summary>Once, when the machine is made, before any state is entered.</summary>
    protected internal virtual void OnCreate()
    {
    }

    protected internal virtual void OnEnter(StateMachine owner)
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    protected internal virtual void OnLeave()
    {
    }
}

/// <summary>A set of states of which one is current.</summary>
public sealed class StateMachine
{
    private readonly State[] states;
    private readonly Dictionary<string, IRecord> variables = [];

    internal StateMachine(State[] states)
    {
        this.states = states;
        Array.ForEach(states, state => state.OnCreate());
        Current = states[0];
        Current.OnEnter(this);
    }

    public State Current { get; private set; }

    /// <summary>Leaves the current state and enters the new one, within the call.</summary>
    public T ChangeTo<T>()
        where T : State
    {
        var next = states.OfType<T>().FirstOrDefault() ?? throw new FrameworkException($"The machine has no state {typeof(T).Name}.");
        Current.OnLeave();
        Current = next;
        next.OnEnter(this);
        return next;
    }

    /// <summary>Leaves a value for the states that follow.</summary>
    public void SetVariable<T>(string name, T value)
    {
        if (variables.Remove(name, out var old))
        {
            RecordPool.GiveBack(old);
        }

        var variable = RecordPool.Take<Variable<T>>();
        variable.Value = value;
        variables[name] = variable;
    }

    public T? GetVariable<T>(string name) =>
        variables.GetValueOrDefault(name) is Variable<T> variable
            ? variable.Value
            : throw new FrameworkException($"The machine has no {typeof(T).Name} variable '{name}'.");
}

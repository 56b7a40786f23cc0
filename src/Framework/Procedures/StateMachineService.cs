namespace Fourfold.Framework;

/// <summary>Updates the current state of each machine once a frame.</summary>
public sealed class StateMachineService : Service
{
    private readonly List<StateMachine> machines = [];

    /// <summary>Makes a machine and enters the first of its states.</summary>
    public StateMachine Start(params State[] states)
    {
        var machine = new StateMachine(states);
        machines.Add(machine);
        return machine;
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < machines.Count; i++)
        {
            machines[i].Current.OnUpdate();
        }
    }
}

namespace Fourfold.Tests;

/// <summary>
/// Checks when a state machine calls its states and what survives a change of state. Two Probe
/// states log their callbacks, and the test compares that log after steps and changes.
/// </summary>
public class StateMachineTests
{
    [Fact]
    public void AChangeOfStateHappensWithinTheCallAndVariablesOutliveIt()
    {
        using var app = new ServiceApp();
        var machine = app.Add(new StateMachineService()).Start(new Probe<int>(app, "a"), new Probe<bool>(app, "b"));
        app.Step();
        Assert.Equal("create a, create b, enter a, update a", app.TakeLog());

        machine.SetVariable("Next", 1);
        machine.SetVariable("Next", 2);
        machine.ChangeTo<Probe<bool>>();
        // No frame has run since the change, so both callbacks came from within ChangeTo.
        Assert.Equal("leave a, enter b", app.TakeLog());
        // The second SetVariable replaced the first value, and it outlives the state that was
        // current at the time. Asking for it as another type is an error.
        Assert.Equal(2, machine.GetVariable<int>("Next"));
        Assert.Throws<FrameworkException>(() => machine.GetVariable<string>("Next"));

        // The machine was not started with this state. The refused change must leave the current
        // one alone, so the next frame updates b and nothing is logged for leaving it.
        Assert.Throws<FrameworkException>(machine.ChangeTo<Procedure>);
        app.Step();
        Assert.Equal("update b", app.TakeLog());
    }

    // A machine knows its states by class; the parameter makes as many classes as a test needs.
    private sealed class Probe<TKind>(ServiceApp app, string name) : State
    {
        protected override void OnCreate() => app.Log($"create {name}");

        protected override void OnEnter(StateMachine owner) => app.Log($"enter {name}");

        protected override void OnUpdate() => app.Log($"update {name}");

        protected override void OnLeave() => app.Log($"leave {name}");
    }
}

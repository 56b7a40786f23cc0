namespace Fourfold.Framework;

/// <summary>A phase of the application.</summary>
public abstract class Procedure : State;

/// <summary>Runs the application's phases, beginning with the first. Components placed before it in the scene start before it.</summary>
public sealed class ProcedureService(params Procedure[] procedures) : Service
{
    public StateMachine? Machine { get; private set; }

    public Procedure? Current => (Procedure?)Machine?.Current;

    protected override void OnStart() => Machine = Get<StateMachineService>().Start(procedures);
}

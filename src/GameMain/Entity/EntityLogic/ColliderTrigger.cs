namespace GamePlayNS;

/// <summary>Passes the contacts of the trigger on its node on to a callback.</summary>
public sealed class ColliderTrigger : Component, ITriggerHandler
{
    public Action<Collider>? Entered { get; set; }

    public void OnTriggerEnter(Collider other) => Entered?.Invoke(other);
}

/*
 * Starts the resource setup on entry and moves on to ProcedurePreload in the first update that
 * finds the callback's flag set.
 */
namespace GamePlayNS;

/// <summary>Waits for the packaged assets to be ready.</summary>
public sealed class ProcedureInitResources : ProcedureBase
{
    private bool m_InitResourcesComplete;

    protected override void OnEnter(StateMachine owner)
    {
        base.OnEnter(owner);
        // Cleared before the call, so that a callback that comes at once isn't undone.
        m_InitResourcesComplete = false;
        GameEntry.Resource.InitResources(() => m_InitResourcesComplete = true);
    }

    protected override void OnUpdate()
    {
        if (m_InitResourcesComplete)
        {
            procedureOwner.ChangeTo<ProcedurePreload>();
        }
    }
}

namespace GamePlayNS;

/// <summary>Chooses the way to the assets. The updatable modes have none, and stay here.</summary>
public sealed class ProcedureSplash : ProcedureBase
{
    protected override void OnUpdate()
    {
        if (GameEntry.Base.EditorResourceMode)
        {
            procedureOwner.ChangeTo<ProcedurePreload>();
        }
        else if (GameEntry.Resource.Mode == ResourceMode.Package)
        {
            procedureOwner.ChangeTo<ProcedureInitResources>();
        }
    }
}

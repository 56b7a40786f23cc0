namespace GamePlayNS;

/// <summary>The menu scene with the start form, until it is asked to go on. No phase leads here at present.</summary>
public sealed class ProcedureMenu : ProcedureBase
{
    private bool isStartRequested;

    public void StartGame() => isStartRequested = true;

    protected override void OnEnter(StateMachine owner)
    {
        base.OnEnter(owner);
        isStartRequested = false;
        GameEntry.UI.OpenUIForm(UIFormId.StartForm);
    }

    protected override void OnUpdate()
    {
        if (isStartRequested)
        {
            ProcedureChangeScene.ChangeTo(procedureOwner, "Scene.Main");
        }
    }

    protected override void OnLeave() => GameEntry.UI.GetUIForm(UIFormId.StartForm)?.Close();
}

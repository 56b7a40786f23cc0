namespace GamePlayNS;

/// <summary>The main scene, until two seconds after it is asked for the menu. No phase leads here at present.</summary>
public sealed class ProcedureMain : ProcedureBase
{
    private const float MenuDelay = 2;

    private Countdown untilMenu;

    public void GotoMenu() => untilMenu = new Countdown(MenuDelay);

    protected override void OnUpdate()
    {
        if (untilMenu.Tick(App.Clock.Delta))
        {
            ProcedureChangeScene.ChangeTo(procedureOwner, "Scene.Menu");
        }
    }
}

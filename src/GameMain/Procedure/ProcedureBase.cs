namespace GamePlayNS;

/// <summary>A phase of the game.</summary>
public abstract class ProcedureBase : Procedure
{
    protected StateMachine procedureOwner = null!;

    public virtual bool UseNativeDialog => true;

    protected override void OnEnter(StateMachine owner) => procedureOwner = owner;

    /// <summary>Opens the form that is a phase's only way on. Without it the game ends with a message, and this yields null.</summary>
    protected async Task<FormScript?> OpenMainForm(UIFormId uiFormId)
    {
        try
        {
            var form = await GameEntry.UI.OpenUIFormAsync(uiFormId, this);
            return form?.Script ?? throw new FrameworkException($"The table 'UIForm' has no row {(int)uiFormId}.");
        }
        catch (FrameworkException error)
        {
            App.Fail($"The {uiFormId} cannot be opened. {error.Message}");
            return null;
        }
    }

    protected static void FailOn<T>(object? sender, T e)
        where T : AssetEvent<T>, new() => App.Fail(e.ErrorMessage);
}

namespace GamePlayNS;

/// <summary>Sets the difficulty of the current run, and nothing else. The title screen has its own buttons for that.</summary>
public sealed class DiffForm : GuiForm
{
    public required Label desc;

    public ProcedureStart? procedureStart { get; private set; }

    public void Diff0() => Diffculty(EGameDiff.Diff0);

    public void Diff1() => Diffculty(EGameDiff.Diff1);

    public void Diff2() => Diffculty(EGameDiff.Diff2);

    public void Diffculty(EGameDiff diff) => BattleManager.Instance.BattleData.GameDiff = diff;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        procedureStart = userData as ProcedureStart;
    }
}

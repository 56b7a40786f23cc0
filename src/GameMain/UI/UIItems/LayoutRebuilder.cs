namespace GamePlayNS;

/// <summary>Switches its target off and on again over two frames whenever it is enabled, so that the target starts afresh.</summary>
public sealed class LayoutRebuilder : Component
{
    public required Node go;

    public IEnumerable<Wait> RebuildLayout()
    {
        yield return Wait.EndOfFrame;
        go.Active = false;
        StartRoutine(RebuildLayout2());
    }

    public IEnumerable<Wait> RebuildLayout2()
    {
        yield return Wait.EndOfFrame;
        go.Active = true;
    }

    protected override void OnEnable()
    {
        go.Active = true;
        StartRoutine(RebuildLayout());
    }
}

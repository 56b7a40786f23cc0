namespace GamePlayNS;

/// <summary>The canvas of a group of forms.</summary>
public sealed class GuiGroupHelper : FormGroupView
{
    /// <summary>The sorting orders that each group has to itself.</summary>
    public const int DepthFactor = 10000;

    public override void SetDepth(int depth)
    {
        var canvas = Box.Stretch().GetOrAttach<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = DepthFactor * depth;
    }
}

namespace GamePlayNS;

/// <summary>The anchor points that the battle scene marks its field with.</summary>
public sealed class BattleController : TMonoSingleton<BattleController>
{
    /// <summary>x: the hero's line. y: the top of the band that enemies appear in.</summary>
    public Node StartTopPos = null!;

    /// <summary>y: the bottom of the band that enemies appear in.</summary>
    public Node StartBottomPos = null!;

    /// <summary>x: the far edge, where enemies appear and soldiers leave. y: the hero's upper limit.</summary>
    public Node EndTopPos = null!;

    /// <summary>y: the hero's lower limit.</summary>
    public Node EndBottomPos = null!;

    // The corners that lasers reach to.
    public Node EdgeStartTopPos = null!;
    public Node EdgeStartBottomPos = null!;
    public Node EdgeEndTopPos = null!;
    public Node EdgeEndBottomPos = null!;

    public Node HeroInitPos = null!;

    /// <summary>Set by the battle form when it opens.</summary>
    public Node? BattleFormRoot;

    public List<Box> RectList { get; } = [];

    /// <summary>Whether an x lies at or beyond either end of the field.</summary>
    public bool IsAtEdge(float x) => x >= EndTopPos.Position.X || x <= StartTopPos.Position.X;

    /// <summary>A point of the far edge at a random height.</summary>
    public Vector3 RollEnemyPosition() =>
        EndTopPos.Position with { Y = App.Dice.Next((int)(StartBottomPos.Position.Y * 100), (int)(StartTopPos.Position.Y * 100)) / 100f };
}

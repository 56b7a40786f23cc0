namespace GamePlayNS;

/// <summary>What one cell of the collision grid holds for one handler during a pass.</summary>
public sealed class CacheData
{
    /// <summary>The attackers that stand in the cell.</summary>
    public readonly List<ICollide> unit1 = new(256);

    /// <summary>The enemies in the cell and the eight around it; filled only where there are attackers.</summary>
    public readonly List<ICollide> unit2 = new(256);

    public void Clear()
    {
        unit1.Clear();
        unit2.Clear();
    }
}

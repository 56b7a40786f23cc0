using System.Diagnostics.CodeAnalysis;

namespace GamePlayNS;

/// <summary>Finds and settles the contacts between enemies and one kind of attacker.</summary>
[SuppressMessage("Naming", "CA1715:Identifiers should have correct prefix", Justification = "The game's own name for a pair handler.")]
public interface CollideData
{
    /// <summary>Notes where attackers and enemies stand for this pass.</summary>
    void CacheData();

    /// <summary>Tests the noted pairs and applies the hits.</summary>
    void CollideData();

    /// <summary>One whole pass.</summary>
    void UpdateCollide();

    /// <summary>Drops every cell. Handlers that use no grid have none.</summary>
    void ClearCache()
    {
    }

    /// <summary>Makes the empty cell with that key.</summary>
    void InitCache(int key)
    {
    }

    /// <summary>Called once the grid is built.</summary>
    void Init()
    {
    }

    /// <summary>Drops everything that the handler holds.</summary>
    void Clear();

    /// <summary>Drops what must not outlive a wave.</summary>
    void EndWave();
}

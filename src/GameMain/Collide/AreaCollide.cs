namespace GamePlayNS;

/// <summary>
/// A handler for a few large areas, tested against every enemy. An area strikes in one pass only: the first in which it holds an enemy.
/// </summary>
public abstract class AreaCollide<TArea> : CollideData
{
    private readonly List<int> removeList = new(128);

    /// <summary>The areas that have not struck yet, by entity id.</summary>
    protected Dictionary<int, TArea> Areas { get; } = new(256);

    /// <summary>A copy of the live enemies, since hits remove some from their map.</summary>
    protected List<BattleEnemyEntity> EnemyEntities { get; } = new(256);

    public void UpdateCollide()
    {
        if (Areas.Count > 0)
        {
            CacheData();
            CollideData();
        }
    }

    public virtual void CacheData()
    {
        EnemyEntities.Clear();
        EnemyEntities.AddRange(BattleEnemyManager.Instance.BattleEnemyEntities.Values);
    }

    public void CollideData()
    {
        foreach (var (id, area) in Areas)
        {
            if (Strike(area))
            {
                removeList.Add(id);
            }
        }

        foreach (int id in removeList)
        {
            Areas.Remove(id);
        }

        removeList.Clear();
    }

    public virtual void Clear()
    {
        Areas.Clear();
        EnemyEntities.Clear();
    }

    public abstract void EndWave();

    /// <summary>Hurts every enemy inside the area, and returns whether there was one.</summary>
    protected abstract bool Strike(TArea area);
}

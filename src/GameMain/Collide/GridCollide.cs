namespace GamePlayNS;

/// <summary>A handler that puts its attackers into the grid and tests each against the enemies of the cells around it.</summary>
/// <param name="range">The squared distance within which a pair is in contact.</param>
public abstract class GridCollide<TAttacker>(float range) : CollideData
    where TAttacker : ICollide
{
    protected Dictionary<int, CacheData> Cells { get; } = new(64);

    public virtual void UpdateCollide()
    {
        CacheData();
        CollideData();
    }

    public void CacheData()
    {
        foreach (var cell in Cells.Values)
        {
            cell.Clear();
        }

        CacheAttackers();
        CacheEnemies();
    }

    public void CollideData()
    {
        foreach (var cell in Cells.Values)
        {
            foreach (var attacker in cell.unit1)
            {
                Test((TAttacker)attacker, cell.unit2);
            }
        }
    }

    public void ClearCache() => Cells.Clear();

    public void InitCache(int key) => Cells.Add(key, new CacheData());

    public virtual void Clear()
    {
        EndWave();
        ClearCache();
    }

    public virtual void EndWave()
    {
    }

    protected void Cache(TAttacker attacker) => CollideManager.Instance.CacheAttacker(attacker, Cells);

    protected abstract void CacheAttackers();

    protected virtual void CacheEnemies() => CollideManager.Instance.CacheEnemy(BattleEnemyManager.Instance.BattleEnemyEntities, Cells);

    protected abstract void OnContact(TAttacker attacker, BattleEnemyEntity enemy);

    private void Test(TAttacker attacker, List<ICollide> enemies)
    {
        var position = attacker.Position;
        foreach (var candidate in enemies)
        {
            // An earlier contact of this pass may have taken the enemy off the field.
            if (candidate is BattleEnemyEntity { State: not EState.Destory } enemy && CollideManager.SqrDistance(position, enemy.Position) < range)
            {
                OnContact(attacker, enemy);
            }
        }
    }
}

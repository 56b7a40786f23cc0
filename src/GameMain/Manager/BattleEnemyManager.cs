namespace GamePlayNS;

/// <summary>Keeps the enemies on the field: the living, and the dead that walk on as pickups.</summary>
public sealed class BattleEnemyManager : SeededManager<BattleEnemyManager>
{
    /// <summary>Keyed by battle unit id. Each enemy registers here as it enters the field.</summary>
    public Dictionary<int, BattleEnemyEntity> BattleEnemyEntities { get; } = new(256);

    public Dictionary<int, BattleEnemyEntity> DeadEnemyEntities { get; } = new(256);

    /// <summary>Enemies that have become pickups; the next collision pass moves them to <see cref="DeadEnemyEntities"/>.</summary>
    public List<int> WaitDeadEnemyList { get; } = new(128);

    public Data_EnemyCollect EnemyCollectData => BattleManager.Instance.BattleData.EnemyCollectData;

    public override int RandomIdx { get => EnemyCollectData.RandomIdx; set => EnemyCollectData.RandomIdx = value; }

    /// <summary>Takes an enemy off the field, wherever it is listed. A second call does nothing.</summary>
    public void HideEnemy(BattleEnemyEntity battleEnemyEntity)
    {
        if (battleEnemyEntity.State == EState.Destory)
        {
            return;
        }

        battleEnemyEntity.State = EState.Destory;
        int id = battleEnemyEntity.Data.BattleUnitID;
        BattleEnemyEntities.Remove(id);
        DeadEnemyEntities.Remove(id);
        WaitDeadEnemyList.Remove(id);
        battleEnemyEntity.HideIfShown();
    }

    public void EndWave()
    {
        foreach (var enemy in BattleEnemyEntities.Values.Reverse().Concat(DeadEnemyEntities.Values.Reverse()).ToList())
        {
            HideEnemy(enemy);
        }
    }

    public override void Destory() => EndWave();

    public float GetAttack(Data_BattleEnemy enemy) => Rolls.Spread() * enemy.Attack;
}

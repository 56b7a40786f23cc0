namespace GamePlayNS;

/// <summary>The sandbox's difficulty, and an enemy generator that follows it for whoever calls <see cref="Update"/>.</summary>
public sealed class TestBattleManager : SeededManager<TestBattleManager>
{
    private const float BaseInterval = 0.5f;
    private const float IntervalStep = 0.01f;
    private const float AttackStep = 0.05f;

    private float timer;

    public int Difficulty { get; set; }

    /// <summary>The enemies of this generator, by battle unit id.</summary>
    public Dictionary<int, BattleEnemyEntity> BattleEnemyEntities { get; } = [];

    /// <summary>Not saved.</summary>
    public override int RandomIdx { get; set; }

    public override void Update() => GenerateEnemies().Detach();

    public async Task GenerateEnemies()
    {
        if (BattleManager.Instance.IsPause() || (timer += App.Clock.Delta) < BaseInterval - IntervalStep * Difficulty)
        {
            return;
        }

        timer = 0;
        var row = WaveManager.EnemyRow;
        var enemy = new Data_BattleEnemy
        {
            ID = row.Id,
            BattleUnitID = GamePlayManager.Instance.GetGenerateIdx(),
            Position = BattleController.Instance.RollEnemyPosition(),
            BaseAtrb = new Atrb { Attack = (1 + AttackStep * Math.Max(0, Difficulty)) * row.Attack, Crit = row.Crit, Dodge = row.Dodge },
        };
        BattleEnemyEntities.Add(enemy.BattleUnitID, await GameEntry.Entity.ShowEnemyEntityAsync(enemy));
    }

    public void HideEnemy(BattleEnemyEntity entity)
    {
        BattleEnemyEntities.Remove(entity.Data.BattleUnitID);
        BattleEnemyManager.Instance.HideEnemy(entity);
    }

    public override void Destory()
    {
        // An enemy that the battle has already removed may be on the field again as another.
        foreach (var (_, enemy) in BattleEnemyEntities.Where(entry => entry.Value.Data.BattleUnitID == entry.Key))
        {
            BattleEnemyManager.Instance.HideEnemy(enemy);
        }

        BattleEnemyEntities.Clear();
        BattleEnemyManager.Instance.EnemyCollectData.Clear();
    }
}

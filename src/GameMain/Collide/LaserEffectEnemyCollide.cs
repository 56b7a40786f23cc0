namespace GamePlayNS;

/// <summary>Lasers against enemies, by rectangle. A laser also hurts through its trigger; see <see cref="LaserSkill"/>.</summary>
public sealed class LaserEffectEnemyCollide : AreaCollide<LaserEffectEntity>
{
    public Dictionary<int, LaserEffectEntity> LaserEffectEntities => Areas;

    /// <summary>This pass's rectangles. The lasers of one skill share its record, so all get the rectangle of its latest.</summary>
    public Dictionary<int, RectData> LaserEffectRects { get; } = new(256);

    public override void CacheData()
    {
        base.CacheData();
        LaserEffectRects.Clear();
        foreach (var (id, laser) in Areas)
        {
            LaserEffectRects.Add(id, laser.Damage.RectData);
        }
    }

    public override void Clear()
    {
        base.Clear();
        LaserEffectRects.Clear();
    }

    public override void EndWave() => Clear();

    public void OnEffectEnemyCollide(LaserEffectEntity laser, BattleUnitEntity unit)
    {
        var damage = laser.Damage;
        if (unit.IsTargetFor(damage.Camp))
        {
            unit.TakeHit(damage.Attack, damage.Crit, damage.DamageRatio, damage.OwnerID);
        }
    }

    protected override bool Strike(LaserEffectEntity area)
    {
        var rect = LaserEffectRects[area.Id];
        bool hasStruck = false;
        foreach (var enemy in EnemyEntities)
        {
            if (enemy.State != EState.Destory && rect.Contains(enemy.Position))
            {
                OnEffectEnemyCollide(area, enemy);
                hasStruck = true;
            }
        }

        return hasStruck;
    }
}

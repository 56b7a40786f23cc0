/*
 * Lets slow bullets pass through enemies while remembering whom each has touched. AddSlowBullet
 * must register a bullet before its first contact, because OnContact looks up its list in
 * CollideMaps; RemoveSlowBullet takes it out again and recycles the list.
 */
namespace GamePlayNS;

/// <summary>Slow bullets against enemies: each slows up to four, once each, and breaks on the fifth.</summary>
public sealed class SlowBulletEnemyCollide() : BulletCollide(range: 0.25f)
{
    private const int MaxSlowed = 4;
    /// <summary>
    /// The comparison is strict, so a unit at exactly 0.5 counts as slowed already.
    /// </summary>
    private const float SlowEnough = 0.5f;

    private readonly Stack<List<int>> spareLists = [];

    /// <summary>For each registered bullet, the enemies that it has touched.</summary>
    public Dictionary<int, List<int>> CollideMaps { get; } = new(256);

    /// <summary>Whether the unit still moves at more than half its speed.</summary>
    public static bool CheckEnemySlow(BattleUnitEntity unit) => unit.SlowRatio > SlowEnough;

    public void AddSlowBullet(IBullet bullet)
    {
        // Add throws if the id is already registered, before Bullets is touched.
        CollideMaps.Add(bullet.InstanceID, spareLists.TryPop(out var touched) ? touched : new List<int>(128));
        Bullets.Add(bullet.InstanceID, bullet);
    }

    public void RemoveSlowBullet(IBullet bullet)
    {
        Bullets.Remove(bullet.InstanceID);
        if (CollideMaps.Remove(bullet.InstanceID, out var touched))
        {
            // Must be emptied before reuse, or the next bullet would ignore enemies that this one
            // touched.
            touched.Clear();
            spareLists.Push(touched);
        }
    }

    public override void EndWave()
    {
        base.EndWave();
        // A bullet removed after this finds no list, which RemoveSlowBullet tolerates.
        CollideMaps.Clear();
    }

    /// <summary>Returns whether the bullet is gone.</summary>
    public bool OnCollideBulletEnemy(IBullet bullet, BattleUnitEntity unit)
    {
        if (!bullet.IsShow || unit.Data.Camp == bullet.BulletData.Camp)
        {
            return false;
        }

        bullet.TriggerCount++;
        unit.OnHitTriggerEnter(bullet.BulletData.OwnerID);
        // The count already includes this contact: 1 to 4 go on to slow the unit, while 5 > 4
        // hides the bullet and leaves the fifth unit unslowed. A bullet that does not penetrate
        // stops at its first contact, also without slowing.
        if (!bullet.BulletData.IsPenetrate || bullet.TriggerCount > MaxSlowed)
        {
            bullet.Hide();
            return true;
        }

        unit.AddSlowState();
        unit.ShowSlowEffect();
        return false;
    }

    protected override bool Handles(EBulletType type) => type == EBulletType.Slow;

    protected override void CacheEnemies() =>
        CollideManager.Instance.CacheEnemy(BattleEnemyManager.Instance.BattleEnemyEntities, Cells, CheckEnemySlow);

    protected override void OnContact(IBullet attacker, BattleEnemyEntity enemy)
    {
        // IsShow comes first, so a bullet hidden by an earlier contact is dropped without a
        // lookup, which would throw for an unregistered id.
        if (attacker.IsShow && CollideMaps[attacker.InstanceID] is var touched && !touched.Contains(enemy.InstanceID))
        {
            touched.Add(enemy.InstanceID);
            OnCollideBulletEnemy(attacker, enemy);
        }
    }
}

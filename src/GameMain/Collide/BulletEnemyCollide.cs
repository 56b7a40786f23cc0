/*
 * Settles hits between registered bullets and nearby enemies. The base classes file the bullets
 * that Handles accepts into grid cells, and pass each pair closer than about 0.71 (squared, 0.5)
 * to OnContact.
 */
namespace GamePlayNS;

/// <summary>Straight and arrive bullets against enemies. One that penetrates hurts again at every pass.</summary>
public sealed class BulletEnemyCollide() : BulletCollide(range: 0.5f)
{
    /// <summary>
    /// Throws if the instance id is registered already.
    /// </summary>
    public void AddBullet(IBullet bullet) => Bullets.Add(bullet.InstanceID, bullet);

    public void RemoveBullet(IBullet bullet) => Bullets.Remove(bullet.InstanceID);

    public void OnCollideBulletEnemy(IBullet bullet, BattleUnitEntity unit)
    {
        // A bullet hidden by one hit is still tested against the rest of its cell's enemies in
        // that pass.
        if (!bullet.IsShow || !unit.IsTargetFor(bullet.BulletData.Camp))
        {
            return;
        }

        var data = bullet.BulletData;
        unit.TakeHit(data.Attack, data.Crit, data.DamageRatio, data.OwnerID);
        unit.ShowCollideEffect();
        if (!data.IsPenetrate)
        {
            bullet.Hide();
        }
    }

    protected override bool Handles(EBulletType type) => type is EBulletType.EachTime or EBulletType.Arrive;

    protected override void OnContact(IBullet attacker, BattleEnemyEntity enemy) => OnCollideBulletEnemy(attacker, enemy);
}

/*
 * Lets each registered bomb hurt the enemies within its reach in a single pass. The base class
 * copies the live enemies, calls Strike for each bomb, and drops a bomb once Strike returns true.
 */
namespace GamePlayNS;

/// <summary>Bombs against enemies.</summary>
public sealed class BombEffectEnemyCollide : AreaCollide<BombEffectEntity>
{
    public Dictionary<int, BombEffectEntity> BombEffectEntities => Areas;

    /// <summary>A bomb stays armed until its own time runs out.</summary>
    public override void EndWave()
    {
    }

    public void OnCollideBombEnemy(BombEffectEntity bomb, BattleUnitEntity unit)
    {
        var data = bomb.BombData;
        if (unit.Data.Camp != data.Camp)
        {
            unit.TakeHit(data.Attack, data.Crit, data.DamageRatio, data.OwnerID);
        }
    }

    protected override bool Strike(BombEffectEntity area)
    {
        var center = area.Node.Position;
        bool hasStruck = false;
        foreach (var enemy in EnemyEntities)
        {
            // The list was copied before the first bomb struck, so an earlier hit may have
            // finished this enemy.
            if (enemy.State != EState.Destory && CollideManager.SqrDistance(center, enemy.Position) < area.BombData.Radius)
            {
                OnCollideBombEnemy(area, enemy);
                // Set even if the camp check spared the enemy.
                hasStruck = true;
            }
        }

        return hasStruck;
    }
}

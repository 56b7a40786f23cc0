/*
 * Resolves a clash between a soldier and an enemy of another camp. OnContact passes the pair to
 * OnCollide, which sets states, has UnitManager work out the exchange, shows the results and then
 * runs the soldier's crit and dodge triggers.
 */
namespace GamePlayNS;

/// <summary>Soldiers against enemies: both strike, and both are knocked back.</summary>
public sealed class SoliderEnemyCollide() : GridCollide<BattleSoliderEntity>(CollideManager.CollideRange)
{
    public void OnCollide(BattleSoliderEntity solider, BattleEnemyEntity enemy)
    {
        // Rechecked at each contact, since an earlier one may have killed either side.
        if (!enemy.IsAlive() || !solider.IsAlive() || solider.Data.Camp == enemy.Data.Camp)
        {
            return;
        }

        // An enemy in HitHero keeps that state, which the later check relies on to hide it. The
        // soldier's state and collide trigger are skipped as well.
        if (enemy.State != EState.HitHero)
        {
            enemy.State = solider.State = EState.Collide;
            solider.OnCollideTrigger(enemy);
        }

        UnitManager.Instance.CollideCalculate(
            solider.Data, enemy.Data, out float dealt, out float taken, out bool dealtCrit, out bool takenCrit, out bool soliderDodged, out _);
        // The ids cross over: each side is told who hit it.
        solider.OnHitTriggerEnter(enemy.Data.BattleUnitID);
        enemy.OnHitTriggerEnter(solider.Data.BattleUnitID);
        enemy.ShowDamage((int)dealt, dealtCrit);
        solider.ShowDamage((int)taken, takenCrit);
        enemy.ShowCollideEffect();

        // A soldier stops an enemy that is diving at the hero, whoever wins the exchange.
        if (enemy.State == EState.HitHero)
        {
            BattleEnemyManager.Instance.HideEnemy(enemy);
        }

        if (dealtCrit)
        {
            solider.OnCritTrigger(enemy);
        }

        if (soliderDodged)
        {
            solider.OnDodgeTrigger(enemy);
        }
    }

    protected override void CacheAttackers()
    {
        foreach (var solider in BattleSoliderManager.Instance.SoliderDict.Values)
        {
            Cache(solider);
        }
    }

    protected override void OnContact(BattleSoliderEntity attacker, BattleEnemyEntity enemy) => OnCollide(attacker, enemy);
}

/*
 * Decides what a contact between the hero and an enemy does. CacheAttackers and CacheEnemies
 * supply the two sides of a pass, and a pair that meets reaches OnContact, which leads to PickUp
 * or Hurt. Both outcomes end by firing a battle info refresh and hiding the enemy.
 */
namespace GamePlayNS;

/// <summary>The hero against enemies: a living one hurts, a dead one is picked up.</summary>
public sealed class HeroEnemyCollide() : GridCollide<BattleHeroEntity>(CollideManager.CollideRange)
{
    private const int MinDamage = 90;
    private const int MaxDamage = 109;

    private BattleHeroEntity? hero;

    public override void Clear()
    {
        base.Clear();
        hero = null;
    }

    public void OnCollideHeroEnemy(BattleHeroEntity hero, BattleEnemyEntity enemy)
    {
        if (!hero.IsShown)
        {
            return;
        }

        // Tested before IsAlive, so a drop is collected whatever IsAlive says of it.
        if (enemy.State == EState.Prop)
        {
            PickUp(hero, enemy.Data);
        }
        else if (enemy.IsAlive())
        {
            Hurt(hero);
        }
        else
        {
            // Neither a drop nor alive: leaves before the refresh and the hiding below.
            return;
        }

        GameEntry.Event.Fire(null, RefreshBattleInfoEventArgs.Create());
        BattleEnemyManager.Instance.HideEnemy(enemy);
    }

    protected override void CacheAttackers()
    {
        // Looked up only while the field is null, then kept until Clear. With no hero yet, nothing
        // is cached.
        hero ??= BattleHeroManager.Instance.BattleHeroEntity;
        if (hero is not null)
        {
            Cache(hero);
        }
    }

    protected override void CacheEnemies()
    {
        base.CacheEnemies();
        // Drops are contacts too, so the dead go into the same Cells as the enemies cached by the
        // base.
        CollideManager.Instance.CacheEnemy(BattleEnemyManager.Instance.DeadEnemyEntities, Cells);
    }

    protected override void OnContact(BattleHeroEntity attacker, BattleEnemyEntity enemy) => OnCollideHeroEnemy(attacker, enemy);

    private static void PickUp(BattleHeroEntity hero, Data_BattleEnemy drop)
    {
        if (drop.PropType == EPropType.HP)
        {
            // The product comes first, then the 1: a ratio of 0.1 in wave 5 gives 0.1 * 5 + 1 =
            // 1.5.
            float growth = Constant.Enemy.ExpGrowthRatio * WaveManager.Instance.WaveData.CurWave + 1;
            int hp = (int)(Constant.Enemy.BaseHP * growth * (Constant.GamePlay.ValueDeltaRatio + 1));
            BattleHeroManager.Instance.ChangeHeroHP(hp);
            hero.ShowDamage(hp, false, BattleHeroEntity.HPColor);
        }
        else if (drop.PropType == EPropType.Exp)
        {
            BattleHeroManager.Instance.AddExp((int)drop.Exp);
            hero.ShowDamage((int)drop.Exp, false, BattleHeroEntity.ExpColor);
        }
    }

    private static void Hurt(BattleHeroEntity hero)
    {
        int damage = App.Dice.Next(MinDamage, MaxDamage + 1);
        BattleHeroManager.Instance.ChangeHeroHP(-damage);
        App.Stage.Camera?.Node.Get<CameraShake>()?.PlayShake();
        hero.ShowDamage(-damage, false);
    }
}

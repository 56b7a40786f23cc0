namespace GamePlayNS;

/// <summary>A small heart that flies to the hero and heals it, also while the battle is paused.</summary>
public sealed class PropEntity : Entity
{
    private const float Speed = 10;
    private const int Healing = 1;

    protected override void OnUpdate(float elapsed, float realElapsed)
    {
        if (BattleHeroManager.Instance.BattleHeroEntity is { } hero)
        {
            if (GameUtility.HomeIn(Node, hero.Position, Speed * elapsed))
            {
                return;
            }

            BattleHeroManager.Instance.ChangeHeroHP(Healing);
            GameEntry.Event.Fire(null, RefreshBattleInfoEventArgs.Create());
            hero.ShowDamage(Healing, false);
        }

        GameEntry.Entity.HideEntity(this);
    }
}

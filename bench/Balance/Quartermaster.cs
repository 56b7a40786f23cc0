namespace Fourfold.Bench.Balance;

/// <summary>Takes the pending rewards between waves, and drags each onto the board.</summary>
internal sealed class Quartermaster(TestGame game, Equipping equipping, Random random)
{
    /// <summary>A soldier card is wanted once the army has this many attribute and skill units for each soldier unit.</summary>
    private const int SupportsPerSolider = 2;

    private Data_Battle Battle => game.Run.BattleData;

    public void Equip()
    {
        var rewards = Battle.BattleHeroData.Rewards;
        if (equipping == Equipping.Never || rewards.Count == 0)
        {
            return;
        }

        game.Click("Equip");
        game.RunUntil(() => EquipFormManager.Instance.UnitEntities.Count == Battle.UnitCollectData.UnitDataDict.Count);
        while (rewards.Count > 0)
        {
            var unit = TakeCard();
            if (rewards.Count > 0)
            {
                // The next cards cover the board.
                game.Click("SeeBoard");
                Place(unit);
                game.Click("Rewards");
            }
            else
            {
                Place(unit);
            }
        }

        game.Click("CloseEquip");
    }

    /// <summary>Picks by kind alone, so that a run tries every row and not only the strongest.</summary>
    private Data_Unit TakeCard()
    {
        var army = Battle.UnitCollectData.UnitDataDict.Values;
        int soliders = army.Count(unit => unit is Data_SoliderUnit);
        bool wantsSolider = army.Count - soliders >= SupportsPerSolider * soliders;

        var (index, choice) = game.Form<EquipForm>().rewardPanel.rewardItems
            .Select(card => card.unitData!)
            .Index()
            .MaxBy(card => (card.Item is Data_SoliderUnit == wantsSolider, random.Next()));
        game.Click($"Card{index}");
        return choice;
    }

    private void Place(Data_Unit unit)
    {
        if (Placement.Choose(unit, equipping) is not { } placement)
        {
            return;
        }

        game.Drag(unit.UnitID, placement.Anchor, placement.Rotation);
        if (!unit.IsPlace)
        {
            throw new InvalidOperationException($"The board refused a {unit.Shape} at {placement}.");
        }
    }
}

namespace GamePlayNS;

/// <summary>Offers the first pending reward as three cards. The same reward always offers the same kinds and rows.</summary>
public sealed class RewardPanel : Component
{
    public required List<RewardItem> rewardItems;
    public required Node panelRoot;

    /// <summary>Shown along with the cards.</summary>
    public required Node refreshGO;

    private SeededRandom random = null!;

    public RewardPanelData? rewardPanelData { get; private set; }

    private static List<Data_Reward> Rewards => BattleHeroManager.Instance.BattleHeroData.Rewards;

    /// <summary>Drops the first pending reward, and tells the screens that count them.</summary>
    public static void SpendReward()
    {
        if (Rewards.Count > 0)
        {
            Rewards.RemoveAt(0);
        }

        GameEntry.Event.Fire(null, RefreshBattleInfoEventArgs.Create());
    }

    /// <summary>Deals the cards afresh, or hides the panel if no reward is pending.</summary>
    public void Show()
    {
        // A quick second click must not take a card that the player has not seen yet. The pointer can't tell new cards by
        // itself: to it they are the same controls drawn anew, just as a switch that flips is, and a switch must take every
        // click. So the old cards leave the screen first, and what comes back into view is a new sight to the pointer.
        Show(false);
        if (Rewards is [var first, ..])
        {
            Show(true);
            rewardPanelData = new RewardPanelData(first.RandomSeed);
            random = new SeededRandom(first.RandomSeed);
            GenerateRewardItems();
            refreshGO.Active = true;
        }
    }

    public void Show(bool isShow) => panelRoot.Active = isShow;

    public void GenerateRewardItems()
    {
        var kinds = Constant.Reward.RewardRatioList;
        foreach (var item in rewardItems)
        {
            var type = kinds[random.Next(0, kinds.Count)];
            int seed = random.Next(0, Constant.Game.RandomRange);
            int rowID = random.Next(0, RewardData.RowCount(type));
            item.SetReward(new RewardData(type, rowID, seed), AcquireReward).Detach();
        }
    }

    public void AcquireReward(Data_Unit unitData)
    {
        SpendReward();
        Show();
        EquipFormManager.Instance.ShowUnitAsync(unitData).Detach();
    }
}

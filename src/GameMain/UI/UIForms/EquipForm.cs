/*
 * Adds the reward panel and the count of pending rewards to the board of BoardScreen. Opening lets
 * the base build the board, then shows the panel and the count, which the refresh event keeps
 * current.
 */
namespace GamePlayNS;

/// <summary>The screen on which the player takes rewards and arranges the army between waves. Closing it saves the run.</summary>
public sealed class EquipForm : BoardScreen
{
    public required RewardPanel rewardPanel;
    public required Label upgradeCountText;

    public bool IsShowPanel { get; private set; }

    public void ShowPanel() => ShowPanel(!IsShowPanel);

    /// <summary>
    /// The toggle relies on the flag set here, so showing or hiding the panel directly would leave
    /// it stale.
    /// </summary>
    public void ShowPanel(bool isShow)
    {
        IsShowPanel = isShow;
        if (isShow)
        {
            rewardPanel.Show();
        }
        else
        {
            rewardPanel.Show(false);
        }
    }

    public void RefreshUpgradeCount() => upgradeCountText.Text = "+" + BattleHeroManager.Instance.BattleHeroData.Rewards.Count.ToText();

    public void OnRefreshBattleInfo(object? sender, RefreshBattleInfoEventArgs e) => RefreshUpgradeCount();

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        GameEntry.Event.Subscribe<RefreshBattleInfoEventArgs>(OnRefreshBattleInfo);
        ShowPanel(true);
        RefreshUpgradeCount();
    }

    protected override void OnClose()
    {
        base.OnClose();
        GameEntry.Event.Unsubscribe<RefreshBattleInfoEventArgs>(OnRefreshBattleInfo);
        // Saved after the base has closed, because that drops a unit still being held.
        DataManager.Instance.Save();
    }
}

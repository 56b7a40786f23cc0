namespace GamePlayNS;

/// <summary>A form that only spends a pending reward. The game offers its rewards through <see cref="RewardPanel"/> instead.</summary>
public sealed class RewardForm : GuiForm
{
    public List<RewardItem> rewardItems = [];

    private const int ChoiceCount = 3;

    public RewardFormData? rewardFormData { get; private set; }

    /// <summary>The choices of a seed, with every kind equally likely.</summary>
    public static List<RewardData> DrawChoices(int randomSeed)
    {
        var random = new SeededRandom(randomSeed);
        List<RewardData> choices = [];
        while (choices.Count < ChoiceCount)
        {
            var type = (ERewardType)random.Next(0, Enum.GetValues<ERewardType>().Length);
            int seed = random.Next(0, Constant.Game.RandomRange);
            choices.Add(new RewardData(type, type == ERewardType.Solider ? 0 : random.Next(0, RewardData.RowCount(type)), seed));
        }

        return choices;
    }

    public void AcquireReward()
    {
        Close();
        RewardPanel.SpendReward();
        DataManager.Instance.Save();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        rewardFormData = userData as RewardFormData;
        if (rewardFormData is not null)
        {
            DrawChoices(rewardFormData.RandomSeed);
        }
    }
}

/// <summary>What a <see cref="RewardForm"/> is opened with.</summary>
public sealed record RewardFormData(int RandomSeed);

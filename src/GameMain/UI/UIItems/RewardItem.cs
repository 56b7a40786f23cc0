namespace GamePlayNS;

/// <summary>One reward card: a name, a description and a small picture of the unit that it gives.</summary>
public sealed class RewardItem : Component
{
    public required Label name;
    public required Label desc;

    /// <summary>Marks where the picture goes.</summary>
    public required Node unitEntityPos;

    private const float PreviewScale = 0.4f;

    private Action<Data_Unit>? acquireRewardAction;
    private UnitEntity? unitEntity;

    public RewardData? rewardData { get; private set; }

    /// <summary>The unit on offer. It joins the run only if the card is taken.</summary>
    public Data_Unit? unitData { get; private set; }

    public async Task SetReward(RewardData rewardData, Action<Data_Unit> acquireRewardAction)
    {
        this.rewardData = rewardData;
        this.acquireRewardAction = acquireRewardAction;
        HidePreview();
        var unit = unitData = rewardData.CreateUnit();
        name.Text = UnitTexts.Name(unit);
        desc.Text = UnitTexts.Description(unit);

        var preview = await GameEntry.Entity.ShowUnitEntityAsync(unit, Vector3.Zero);
        if (!Node.IsLive || unitData != unit)
        {
            // The card has been hidden, or filled again, in the meantime.
            preview.HideIfShown();
            return;
        }

        unitEntity = preview;
        Node.Add(preview.Node);
        preview.Node.LocalScale = new Vector2(PreviewScale);
        preview.Node.LocalPosition = unitEntityPos.LocalPosition;
        preview.SetRotate();
        preview.OnUIInit();
    }

    public void AcquireReward()
    {
        var unit = unitData ?? throw new InvalidOperationException("The card has not been filled.");
        EquipFormManager.Instance.LetGo();
        UnitManager.Instance.UnitCollectData.UnitDataDict.Add(unit.UnitID, unit);
        acquireRewardAction?.Invoke(unit);
        DataManager.Instance.Save();
    }

    protected override void OnDisable() => HidePreview();

    private void HidePreview()
    {
        // When the whole scene goes, the picture goes with it and has no pool to return to.
        if (unitEntity is { Node.IsDestroyed: false } && GameEntry.Entity.IsLive)
        {
            unitEntity.HideIfShown();
        }

        unitEntity = null;
    }
}

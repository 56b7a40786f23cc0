namespace GamePlayNS;

/// <summary>A floating number as an entity on the battle form. Units use their own <see cref="DamageValueCollection"/> instead.</summary>
public sealed class DamageValueEntity : Entity, IDamageColors
{
    public required Label damageValueText;

    private const float ShowTime = 1;

    public required Color critColor { get; init; }

    public required Color normalColor { get; init; }

    public required Color expColor { get; init; }

    public DamageValueEntityData? DamageValueEntityData { get; set; }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        DamageValueEntityData = userData as DamageValueEntityData;
        if (DamageValueEntityData is not { DamageValueData: var number } data)
        {
            return;
        }

        damageValueText.Text = number.Text();
        damageValueText.Color = number.ColorFrom(this);
        BattleController.Instance.BattleFormRoot?.Add(Node);
        Node.LocalPosition = data.Position;
        Node.LocalScale = number.Scale();

        // By then the object may have been hidden and shown again, for another number.
        var showing = Handle;
        GameUtility.DelayExcute(ShowTime, () =>
        {
            if (showing.IsShown)
            {
                GameEntry.Entity.Hide(showing);
            }
        });
    }
}

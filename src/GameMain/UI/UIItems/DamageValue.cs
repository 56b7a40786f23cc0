namespace GamePlayNS;

/// <summary>One floating number. It rises for half a second, also while the battle is paused.</summary>
public sealed class DamageValue : Component, IDamageColors
{
    public required WorldLabel damageValueText;

    private const float ShowTime = 0.5f;
    private const float RiseSpeed = 2;
    private const float Scatter = 0.25f;

    private float playTime;

    public required Color critColor { get; init; }

    public required Color normalColor { get; init; }

    public required Color expColor { get; init; }

    /// <summary>The number being shown; null while the slot is idle.</summary>
    public DamageValueData? DamageValueData { get; private set; }

    public void Show(int damageValue, bool isCrit, Color? color, Vector3 pos)
    {
        // In a crowd a slot is often still running when its turn comes again, and its record can serve once more.
        var number = DamageValueData ?? RecordPool.Take<DamageValueData>();
        (number.DamageValue, number.IsCrit, number.Color, number.Position) = (damageValue, isCrit, color, pos);
        Show(number);
    }

    /// <summary>Takes the record over, and gives it back to the pool when its time is up.</summary>
    public void Show(DamageValueData number)
    {
        if (number != DamageValueData)
        {
            DropRecord();
            DamageValueData = number;
        }

        playTime = ShowTime;
        Enabled = true;

        var text = damageValueText.Node;
        text.Active = true;
        text.LocalPosition = text.LocalPosition with { Y = 0 };
        damageValueText.Text = number.Text();
        damageValueText.Color = number.ColorFrom(this);
        Node.LocalPosition = number.Position + Vector3.UnitX * App.Dice.Between(-Scatter, Scatter);
        Node.LocalScale = number.Scale();
    }

    public void UnShow() => damageValueText.Node.Active = false;

    public void DamageValueEnd()
    {
        UnShow();
        DropRecord();

        // A crowded field has thousands of idle slots; they need no frames.
        Enabled = false;
    }

    protected override void OnWake() => DamageValueEnd();

    protected override void OnFrame()
    {
        playTime -= App.Clock.Delta;
        damageValueText.Node.LocalPosition += Vector3.UnitY * (RiseSpeed * App.Clock.Delta);
        if (playTime <= 0)
        {
            DamageValueEnd();
        }
    }

    private void DropRecord()
    {
        if (DamageValueData is not null)
        {
            RecordPool.GiveBack(DamageValueData);
            DamageValueData = null;
        }
    }
}

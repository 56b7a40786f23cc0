namespace GamePlayNS;

/// <summary>A passing effect as an entity of its own.</summary>
public sealed class EffectEntity : Entity
{
    /// <summary>Seconds that the effect stays; 0 is for ever.</summary>
    public required float showTime;

    private Countdown hideTime;

    public EffectEntityData? EffectEntityData { get; set; }

    public void UpdateHide()
    {
        if (hideTime.Tick(App.Clock.Delta))
        {
            HideIfShown();
        }
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        EffectEntityData = userData as EffectEntityData;
        hideTime = new Countdown(EffectEntityData is null ? 0 : showTime);
    }

    protected override void OnUpdate(float elapsed, float realElapsed) => UpdateHide();
}

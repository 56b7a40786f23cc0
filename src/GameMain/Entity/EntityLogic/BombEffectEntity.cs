/*
 * Keeps a bomb registered with CollideManager from OnShow to OnHide, while OnFrame counts the time
 * and hides the entity once ExistTime is reached.
 */
namespace GamePlayNS;

/// <summary>The blast of a critical hit, shown for as long as its skill says.</summary>
public sealed class BombEffectEntity : Entity
{
    private float timer;

    public BombEffectEntityData? BombEffectEntityData { get; set; }

    public BombData BombData => BombEffectEntityData!.BombData;

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        // Other user data leaves this null, and the entity is then neither registered nor timed.
        BombEffectEntityData = userData as BombEffectEntityData;
        if (BombEffectEntityData is not null)
        {
            timer = 0;
            CollideManager.Instance.AddBomb(this);
        }
    }

    protected override void OnFrame()
    {
        // The frame's time is added before the test, so an ExistTime of 0 ends on the first frame.
        if (BombEffectEntityData is not null && (timer += App.Clock.Delta) >= BombData.ExistTime)
        {
            GameEntry.Entity.HideEntity(this);
        }
    }

    protected override void OnHide() => CollideManager.Instance.RemoveBomb(this);
}

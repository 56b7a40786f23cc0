/*
 * Stretches a beam between the two points of its damage record and takes it away after a fixed
 * time. OnShow lays the line and the trigger box over the same span, points the trigger at the
 * damage record and registers the beam with CollideManager. OnUpdate runs the countdown, and
 * OnHide ends the registration.
 */
namespace GamePlayNS;

/// <summary>A laser beam. It hurts twice over: by its rectangle in the collision pass, and through its trigger.</summary>
public sealed class LaserEffectEntity : Entity
{
    public required LineView line;

    /// <summary>Seconds that a beam stays.</summary>
    public required float destoryTime;
    public required Collider boxCollider;
    public required ColliderTrigger colliderTrigger;

    private Countdown hideTime;

    public LaserEffectEntityData LaserEffectEntityData { get; set; } = null!;

    public SkillLaserDamage Damage => LaserEffectEntityData.SkillLaserDamage;

    public void UpdateHide()
    {
        if (hideTime.Tick(App.Clock.Delta))
        {
            HideEntity();
        }
    }

    public void HideEntity() => HideIfShown();

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        if (userData is not LaserEffectEntityData data)
        {
            return;
        }

        LaserEffectEntityData = data;
        (line.From, line.To, line.Width) = (Damage.Pos1, Damage.Pos2, Damage.Width);
        (line.TextureScale, line.TextureOffset) = (Vector3.Distance(Damage.Pos1, Damage.Pos2), 0);
        hideTime = new Countdown(destoryTime);

        var span = (Damage.Pos2 - Damage.Pos1).XY();
        boxCollider.Node.Rotation = GameUtility.GetAngle(span);
        // Only X is replaced, so the box keeps its thickness: points (0, 0) and (3, 4) give a
        // length of 5.
        boxCollider.Node.LocalScale = boxCollider.Node.LocalScale with { X = span.Length() };
        colliderTrigger.Entered = Damage.OnTriggerEnter;
        if (Damage.Camp == ECamp.Hero)
        {
            Node.SetLayerOfTree(UnitManager.Instance.SoliderLayer);
        }

        // Comes last, when the record behind Damage is already set.
        CollideManager.Instance.AddLaser(this);
    }

    protected override void OnUpdate(float elapsed, float realElapsed)
    {
        UpdateHide();
        // The offset is shared, so beams on screen scroll in step.
        line.TextureOffset = BattleManager.Instance.mainTextureOffsetX;
    }

    protected override void OnHide() => CollideManager.Instance.RemoveLaser(this);
}

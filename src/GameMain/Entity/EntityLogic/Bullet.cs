namespace GamePlayNS;

/// <summary>One bullet of a unit's own pool. It hangs under the unit, which carries it along.</summary>
public sealed class Bullet : Component, IBullet
{
    /// <summary>The record of the current flight, or of the last one.</summary>
    public BulletEntityData BulletEntityData { get; set; } = null!;

    public bool IsShow { get; set; }

    public int TriggerCount { get; set; }

    public Vector3 Position => Node.Position;

    public int InstanceID => BulletEntityData.Id;

    public BulletData BulletData => BulletEntityData.BulletData;

    /// <summary>Which place of its <see cref="BulletCollection"/> it takes while it flies.</summary>
    internal int PlaceInPool { get; set; }

    /// <summary>Starts a flight. One that is still under way ends first.</summary>
    public void Show(BulletEntityData bulletEntityData)
    {
        EndFlight();
        Node.Active = true;
        IsShow = true;
        TriggerCount = 0;
        BulletEntityData = bulletEntityData;
        Node.Position = bulletEntityData.Position;
        switch (BulletData.BulletType)
        {
            case EBulletType.EachTime or EBulletType.Arrive:
                CollideManager.Instance.AddBullet(this);
                break;
            case EBulletType.Slow:
                CollideManager.Instance.AddSlowBullet(this);
                break;
        }
    }

    public void Hide()
    {
        UnShow();
        Node.Position = Vector3.Zero;
    }

    public void UnShow()
    {
        EndFlight();
        Node.Active = false;
    }

    protected override void OnFrame()
    {
        if (IsShow && FlyOn(Node, BulletData))
        {
            Hide();
        }
    }

    /// <summary>The owner was hidden. A bullet that nobody sees must not go on hurting.</summary>
    protected override void OnDisable() => EndFlight();

    /// <summary>Moves a bullet for one frame, and returns whether it has reached an end of the field.</summary>
    internal static bool FlyOn(Node node, BulletData data)
    {
        var position = node.Position;
        position.X += data.MoveSpeed * App.Clock.Delta;
        node.Position = position;
        return BattleController.Instance.IsAtEdge(position.X);
    }

    private void EndFlight()
    {
        if (!IsShow)
        {
            return;
        }

        IsShow = false;
        if (BulletData.BulletType == EBulletType.Slow)
        {
            CollideManager.Instance.RemoveSlowBullet(this);
        }
        else
        {
            CollideManager.Instance.RemoveBullet(this);
        }

        RecordPool.GiveBack(BulletEntityData);
    }
}

namespace GamePlayNS;

/// <summary>A unit's fixed pool of bullets, used in turn whether or not the next is still flying.</summary>
public sealed class BulletCollection : Component
{
    private int curIdx;

    public List<Bullet> Bullets { get; } = [];

    public void ShowBullet(BulletEntityData bulletEntityData) => Bullets.NextInTurn(ref curIdx).Show(bulletEntityData);

    public void UnShow() => Bullets.ForEach(static bullet => bullet.UnShow());

    protected override void OnWake() => Node.Collect(Bullets);
}

namespace GamePlayNS;

/// <summary>A handler whose attackers are bullets that register for the length of their flight.</summary>
public abstract class BulletCollide(float range) : GridCollide<IBullet>(range)
{
    /// <summary>By instance id.</summary>
    public Dictionary<int, IBullet> Bullets { get; } = new(256);

    public override void UpdateCollide()
    {
        if (Bullets.Count > 0)
        {
            base.UpdateCollide();
        }
    }

    public override void EndWave() => Bullets.Clear();

    protected abstract bool Handles(EBulletType type);

    protected override void CacheAttackers()
    {
        foreach (var bullet in Bullets.Values)
        {
            if (Handles(bullet.BulletData.BulletType))
            {
                Cache(bullet);
            }
        }
    }
}

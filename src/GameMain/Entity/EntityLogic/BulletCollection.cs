namespace GamePlayNS;

/// <summary>A unit's pool of bullets: so many places, used in turn whether or not the bullet in the next is still flying.</summary>
/// <remarks>Few places are ever in use at once, so they share their bullets, and another is built only when all are in the air.</remarks>
public sealed class BulletCollection(int size, Func<Bullet> buildBullet) : Component
{
    private int curIdx;

    public int Size => size;

    /// <summary>Those that have been needed so far.</summary>
    public List<Bullet> Bullets { get; } = [];

    public void ShowBullet(BulletEntityData bulletEntityData)
    {
        var bullet = BulletFor(curIdx);
        bullet.PlaceInPool = curIdx;
        curIdx = (curIdx + 1) % size;
        bullet.Show(bulletEntityData);
    }

    public void UnShow() => Bullets.ForEach(static bullet => bullet.UnShow());

    private Bullet BulletFor(int place)
    {
        Bullet? idle = null;
        foreach (var bullet in Bullets)
        {
            if (!bullet.IsShow)
            {
                idle ??= bullet;
            }
            else if (bullet.PlaceInPool == place)
            {
                return bullet;
            }
        }

        if (idle is null)
        {
            Bullets.Add(idle = buildBullet());
            Node.Add(idle.Node);
        }

        return idle;
    }
}

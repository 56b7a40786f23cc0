namespace GamePlayNS;

/// <summary>A bullet as the collision handlers see it.</summary>
public interface IBullet : ICollide
{
    BulletData BulletData { get; }

    /// <summary>The enemies that a slow bullet has touched in this flight.</summary>
    int TriggerCount { get; set; }

    /// <summary>Whether the bullet is flying. The handlers pass over one that isn't.</summary>
    bool IsShow { get; set; }

    /// <summary>Ends the flight.</summary>
    void Hide();
}

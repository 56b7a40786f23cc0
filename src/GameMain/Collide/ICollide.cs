namespace GamePlayNS;

/// <summary>Anything that takes part in a collision pass.</summary>
public interface ICollide
{
    Vector3 Position { get; }

    /// <summary>Unique among everything on the field.</summary>
    int InstanceID { get; }
}

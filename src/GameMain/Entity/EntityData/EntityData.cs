namespace GamePlayNS;

/// <summary>What an entity is shown with.</summary>
public class EntityData : IRecord
{
    private const int NoTypeId = -1;

    public int Id { get; private set; }

    /// <summary>The row of the entity table, for entities that are shown by row.</summary>
    public int TypeId { get; private set; }

    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    /// <summary>Taken from the pool for one show, to go back when the entity is hidden. Any other record stays its caller's.</summary>
    internal bool IsOnLoan { get; set; }

    public void Init(int entityId, Vector3 pos, int typeId = NoTypeId) => (Id, Position, TypeId) = (entityId, pos, typeId);

    public virtual void Clear()
    {
    }

    /// <summary>A record keeps its private copy while it waits in the pool, and gives it back only when it is filled again.</summary>
    protected static T Replace<T>(T? oldCopy, T newCopy)
        where T : IRecord
    {
        if (oldCopy is not null)
        {
            RecordPool.GiveBack(oldCopy);
        }

        return newCopy;
    }
}

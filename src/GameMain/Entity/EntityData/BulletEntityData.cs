namespace GamePlayNS;

/// <summary>Show data of one shot, with a private copy of its parameters.</summary>
public sealed class BulletEntityData : EntityData
{
    public BulletData BulletData { get; private set; } = new();

    public void Init(int entityId, Vector3 pos, BulletData bulletData)
    {
        Init(entityId, pos);
        BulletData = Replace(BulletData, bulletData.Copy());
    }

    public override void Clear() => BulletData.Clear();
}

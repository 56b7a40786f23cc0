namespace GamePlayNS;

/// <summary>The kinds of bullet that skills fire.</summary>
public enum EBulletType
{
    EachTime,
    Slow,
    Arrive,
}

/// <summary>How a bullet flies and what it does.</summary>
public sealed class BulletData : IRecord
{
    /// <summary>World units a second along x; negative flies towards the hero's side.</summary>
    public float MoveSpeed;
    public ECamp Camp;
    public int OwnerID;
    public float Crit;
    public float Attack;
    public float DamageRatio;
    public bool IsPenetrate;
    public EBulletType BulletType;

    public BulletData Copy()
    {
        var copy = RecordPool.Take<BulletData>();
        copy.MoveSpeed = MoveSpeed;
        copy.Camp = Camp;
        copy.OwnerID = OwnerID;
        copy.Crit = Crit;
        copy.Attack = Attack;
        copy.DamageRatio = DamageRatio;
        copy.IsPenetrate = IsPenetrate;
        copy.BulletType = BulletType;
        return copy;
    }

    public void Clear()
    {
        MoveSpeed = Crit = Attack = DamageRatio = 0;
        OwnerID = 0;
        IsPenetrate = false;
    }
}

namespace GamePlayNS;

/// <summary>How long a bomb lasts and what it does.</summary>
public sealed class BombData
{
    public float ExistTime;
    public ECamp Camp;
    public int OwnerID;
    public float Crit;
    public float Attack;
    public float DamageRatio;

    /// <summary>Despite its name, the square of how far the blast reaches.</summary>
    public float Radius;

    /// <summary>A copy with no radius yet.</summary>
    public BombData Copy() =>
        new() { ExistTime = ExistTime, Camp = Camp, OwnerID = OwnerID, Crit = Crit, Attack = Attack, DamageRatio = DamageRatio };
}

namespace GamePlayNS;

/// <summary>The area that a laser hits, and how hard.</summary>
public sealed class SkillLaserDamage
{
    /// <summary>The share of <see cref="Attack"/> that one hit deals.</summary>
    public float DamageRatio;
    public Vector3 Pos1;
    public Vector3 Pos2;
    public float Width;
    public ECamp Camp;
    public Action<Collider>? OnTriggerEnter;

    /// <summary>The battle-unit id of the soldier that fired.</summary>
    public int OwnerID;
    public float Attack;
    public float Crit;
    public RectData RectData;
}

/*
 * Holds a set of attributes as plain floats, used both for base values and for bonuses added on
 * top. GetAtrb and SetAtrb reach a field by its enum value. A new attribute must be added to the
 * operator, both switches, CopyFrom and Clear; only Copy picks it up unaided.
 */
namespace GamePlayNS;

/// <summary>The seven attributes of a unit, or a bonus to them.</summary>
public sealed class Atrb
{
    public float HP;
    public float Attack;

    /// <summary>A chance in percent.</summary>
    public float Crit;

    /// <summary>A chance in percent.</summary>
    public float Dodge;
    public float MoveSpeed;

    /// <summary>The seconds between spawns.</summary>
    public float GenerateInternal;
    public float Exp;

    /// <summary>
    /// Builds a new object and leaves both operands unchanged. Sums are not capped: 60 and 70
    /// percent crit give 130.
    /// </summary>
    public static Atrb operator +(Atrb a, Atrb b) => new()
    {
        HP = a.HP + b.HP,
        Attack = a.Attack + b.Attack,
        Crit = a.Crit + b.Crit,
        Dodge = a.Dodge + b.Dodge,
        MoveSpeed = a.MoveSpeed + b.MoveSpeed,
        GenerateInternal = a.GenerateInternal + b.GenerateInternal,
        Exp = a.Exp + b.Exp,
    };

    /// <summary>
    /// A value without a field, such as Empty, reads as 0 and so adds nothing to a sum.
    /// </summary>
    public float GetAtrb(EAtrb atrb) => atrb switch
    {
        EAtrb.HP => HP,
        EAtrb.Attack => Attack,
        EAtrb.Crit => Crit,
        EAtrb.Dodge => Dodge,
        EAtrb.MoveSpeed => MoveSpeed,
        EAtrb.GenerateInternal => GenerateInternal,
        EAtrb.Exp => Exp,
        _ => 0,
    };

    /// <summary>Setting <see cref="EAtrb.Empty"/> changes nothing.</summary>
    public void SetAtrb(EAtrb atrb, float value) => _ = atrb switch
    {
        EAtrb.HP => HP = value,
        EAtrb.Attack => Attack = value,
        EAtrb.Crit => Crit = value,
        EAtrb.Dodge => Dodge = value,
        EAtrb.MoveSpeed => MoveSpeed = value,
        EAtrb.GenerateInternal => GenerateInternal = value,
        EAtrb.Exp => Exp = value,
        _ => 0,
    };

    /// <summary>
    /// A shallow clone is enough because the fields are all floats.
    /// </summary>
    public Atrb Copy() => (Atrb)MemberwiseClone();

    /// <summary>
    /// Overwrites this instance instead of allocating, which lets pooled records keep their own
    /// Atrb.
    /// </summary>
    public void CopyFrom(Atrb other) =>
        (HP, Attack, Crit, Dodge, MoveSpeed, GenerateInternal, Exp) =
        (other.HP, other.Attack, other.Crit, other.Dodge, other.MoveSpeed, other.GenerateInternal, other.Exp);

    public void Clear() => HP = Attack = Crit = Dodge = MoveSpeed = GenerateInternal = Exp = 0;
}

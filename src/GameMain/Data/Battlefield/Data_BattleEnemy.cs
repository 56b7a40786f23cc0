namespace GamePlayNS;

/// <summary>An enemy on the battlefield.</summary>
public sealed class Data_BattleEnemy : Data_BattleUnit
{
    public Atrb AtrbDelta = new();

    /// <summary>Where the enemy is to appear.</summary>
    public Vector3 Position;

    public Data_BattleEnemy() => Camp = ECamp.Monster;

    public Atrb BaseAtrb { get; set; } = new();

    /// <summary>What it drops when killed.</summary>
    public EPropType PropType { get; set; }

    public float Exp { get; set; }

    public override float GetAtrb(EAtrb atrb) => BaseAtrb.GetAtrb(atrb) + AtrbDelta.GetAtrb(atrb);

    public override void CacheAtrb()
    {
        CacheCombatAtrbs();
        Exp = GetAtrb(EAtrb.Exp);
    }

    /// <summary>
    /// A pooled copy, without <see cref="Position"/>. It refills the pooled record's own parts, so a spawn allocates nothing.
    /// </summary>
    public Data_BattleEnemy Copy()
    {
        var copy = TakeCopy<Data_BattleEnemy>();
        (copy.Exp, copy.PropType) = (Exp, PropType);
        copy.BaseAtrb.CopyFrom(BaseAtrb);
        copy.AtrbDelta.CopyFrom(AtrbDelta);
        return copy;
    }
}

namespace GamePlayNS;

/// <summary>The pooled record of a fighter on the battlefield.</summary>
public class Data_BattleUnit : IRecord
{
    /// <summary>The id of the fighter's table row.</summary>
    public int ID;

    /// <summary>Unique within the run.</summary>
    public int BattleUnitID;

    public ECamp Camp { get; set; }

    public float MoveSpeed { get; set; }

    public float Attack { get; set; }

    public float Crit { get; set; }

    public float Dodge { get; set; }

    public float GenerateInternal { get; set; }

    public float CurHP { get; set; }

    public virtual float GetAtrb(EAtrb atrb) => 0;

    /// <summary>Brings the properties up to date with <see cref="GetAtrb"/>.</summary>
    public virtual void CacheAtrb()
    {
    }

    public virtual void Clear()
    {
    }

    protected void CacheCombatAtrbs()
    {
        MoveSpeed = GetAtrb(EAtrb.MoveSpeed);
        Attack = GetAtrb(EAtrb.Attack);
        Crit = GetAtrb(EAtrb.Crit);
        Dodge = GetAtrb(EAtrb.Dodge);
    }

    /// <summary>Takes a record from the pool and gives it what every fighter has.</summary>
    protected T TakeCopy<T>()
        where T : Data_BattleUnit, new()
    {
        var copy = RecordPool.Take<T>();
        (copy.ID, copy.BattleUnitID, copy.Camp, copy.CurHP) = (ID, BattleUnitID, Camp, CurHP);
        (copy.MoveSpeed, copy.Attack, copy.Crit, copy.Dodge, copy.GenerateInternal) = (MoveSpeed, Attack, Crit, Dodge, GenerateInternal);
        return copy;
    }
}

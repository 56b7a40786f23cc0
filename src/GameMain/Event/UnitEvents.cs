namespace GamePlayNS;

/// <summary>An event about one live record, or about none.</summary>
public abstract class UnitEventArgs<TSelf, TData> : GameEvent<TSelf>
    where TSelf : UnitEventArgs<TSelf, TData>, new()
    where TData : class
{
    protected TData? Data { get; private set; }

    /// <summary>A record waiting in the pool keeps no unit alive.</summary>
    public override void Clear() => Data = null;

    public static TSelf Create(TData? data)
    {
        var e = RecordPool.Take<TSelf>();
        e.Data = data;
        return e;
    }
}

/// <summary>A soldier unit was picked up or, with no record, let go.</summary>
public sealed class RefreshSoliderUnitEventArgs : UnitEventArgs<RefreshSoliderUnitEventArgs, Data_SoliderUnit>
{
    public Data_SoliderUnit? SoliderData => Data;
}

/// <summary>An attribute unit was picked up or, with no record, let go.</summary>
public sealed class RefreshAtrbUnitEventArgs : UnitEventArgs<RefreshAtrbUnitEventArgs, Data_AtrbUnit>
{
    public Data_AtrbUnit? AtrbUnitData => Data;
}

/// <summary>A skill unit was picked up or, with no record, let go.</summary>
public sealed class RefreshSkillUnitEventArgs : UnitEventArgs<RefreshSkillUnitEventArgs, Data_SkillUnit>
{
    public Data_SkillUnit? SkillUnitData => Data;
}

/// <summary>Asks the equip form to describe a soldier of the battlefield.</summary>
public sealed class RefreshEquipFormInfoEventArgs : UnitEventArgs<RefreshEquipFormInfoEventArgs, Data_BattleSolider>
{
    public Data_BattleSolider? SoliderData => Data;
}

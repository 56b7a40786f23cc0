namespace GamePlayNS;

/// <summary>Show data of something that fights on the field.</summary>
public class BattleUnitEntityData : EntityData
{
    public virtual Data_BattleUnit BattleUnitData { get; set; } = null!;

    public void Init(int entityId, Vector3 pos, Data_BattleUnit battleUnitData)
    {
        Init(entityId, pos);
        BattleUnitData = battleUnitData;
    }
}

/// <summary>Show data of an enemy, with a private copy of its record.</summary>
public sealed class BattleEnemyEntityData : BattleUnitEntityData
{
    public Data_BattleEnemy BattleEnemyData { get; private set; } = null!;

    public override Data_BattleUnit BattleUnitData { get => BattleEnemyData; set => BattleEnemyData = (value as Data_BattleEnemy)!; }

    public void Init(int entityId, Vector3 pos, Data_BattleEnemy battleEnemyData) =>
        base.Init(entityId, pos, Replace(BattleEnemyData, battleEnemyData.Copy()));

    public override void Clear() => BattleEnemyData?.Clear();
}

/// <summary>Show data of a soldier, with a private copy of its record under an id of its own.</summary>
public sealed class BattleSoliderEntityData : BattleUnitEntityData
{
    public Data_BattleSolider BattleSoliderData { get; private set; } = null!;

    public override Data_BattleUnit BattleUnitData { get => BattleSoliderData; set => BattleSoliderData = (value as Data_BattleSolider)!; }

    public void Init(int entityId, Vector3 pos, Data_BattleSolider battleSoliderData)
    {
        base.Init(entityId, pos, Replace(BattleSoliderData, battleSoliderData.Copy()));
        BattleSoliderData.BattleUnitID = GamePlayManager.Instance.GetGenerateIdx();
    }

    public override void Clear() => BattleSoliderData?.Clear();
}

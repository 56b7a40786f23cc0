namespace GamePlayNS;

/// <summary>The enemies of a battle by id. Live enemies are not entered here, so none is ever saved.</summary>
[WriteEveryMember]
public sealed class Data_EnemyCollect
{
    public Dictionary<int, Data_BattleEnemy> EnemyDataDict = [];
    public int RandomIdx;

    public void Clear() => EnemyDataDict.Clear();

    public Data_EnemyCollect Copy() => new() { EnemyDataDict = EnemyDataDict.CopyValues(enemy => enemy.Copy()), RandomIdx = RandomIdx };
}

namespace GamePlayNS;

/// <summary>Every unit that the player owns, placed or not, by unit id.</summary>
[WriteEveryMember]
public sealed class Data_UnitCollect
{
    public Dictionary<int, Data_Unit> UnitDataDict = [];
    public int RandomIdx;

    public void Clear() => UnitDataDict.Clear();

    public Data_UnitCollect Copy() => new() { UnitDataDict = UnitDataDict.CopyValues(unit => unit.Copy()), RandomIdx = RandomIdx };
}

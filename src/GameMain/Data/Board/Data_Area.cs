namespace GamePlayNS;

/// <summary>Which unit holds which cell of the board, by cell index.</summary>
[WriteEveryMember]
public sealed class Data_Area
{
    /// <summary>Every occupied cell.</summary>
    public Dictionary<int, Data_Block> AllBlockDataDict = [];

    /// <summary>The anchor cell of each placed unit.</summary>
    public Dictionary<int, Data_Block> UniqueBlockDataDict = [];
    public int RandomIdx;

    public void Clear()
    {
        AllBlockDataDict.Clear();
        UniqueBlockDataDict.Clear();
    }

    public Data_Area Copy() => new()
    {
        AllBlockDataDict = AllBlockDataDict.CopyValues(block => block.Copy()),
        UniqueBlockDataDict = UniqueBlockDataDict.CopyValues(block => block.Copy()),
        RandomIdx = RandomIdx,
    };
}

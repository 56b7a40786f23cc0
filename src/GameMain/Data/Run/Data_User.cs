namespace GamePlayNS;

/// <summary>One user and their save slots.</summary>
[WriteEveryMember]
public sealed class Data_User
{
    public string? UserID;
    public int CurFileIdx = -1;
    public Dictionary<int, Data_GamePlay> GamePlayDatas = [];

    /// <summary>The run in play. After a load it is no longer the same object as its slot's entry, which goes stale.</summary>
    public Data_GamePlay CurGamePlayData = new();

    public Data_User()
    {
    }

    public Data_User(string userID)
    {
        (UserID, CurFileIdx) = (userID, 0);
        SetCurGamePlayData();
    }

    /// <summary>Makes sure that the slot exists.</summary>
    public void SetGamePlayData(int fileIdx) => GamePlayDatas.TryAdd(fileIdx, new Data_GamePlay());

    public void SetCurGamePlayData()
    {
        SetGamePlayData(CurFileIdx);
        CurGamePlayData = GamePlayDatas[CurFileIdx];
    }

    /// <summary>Puts a fresh run in the current slot.</summary>
    public void Clear() => CurGamePlayData = GamePlayDatas[CurFileIdx] = new Data_GamePlay();
}

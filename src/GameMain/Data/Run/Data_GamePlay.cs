namespace GamePlayNS;

/// <summary>One save slot, which holds one run.</summary>
[WriteEveryMember]
public sealed class Data_GamePlay
{
    public Data_Player PlayerData = new();
    public Data_Battle BattleData = new();
    public int RandomSeed = -1;
    public bool IsTutorialBattle;

    /// <summary>The next run-unique id.</summary>
    public int GenerateIdx;
    public List<Data_Player> PlayerDatas = [];
    public Dictionary<ulong, Data_Player> PlayerDataIDDict = [];

    /// <summary>The cursor into the run's seeded numbers; 0 until a run has started.</summary>
    public int RandomIdx;

    public bool Contain(ulong playerID) => PlayerDataIDDict.ContainsKey(playerID);

    public Data_Player? GetPlayerData(ulong playerID) => PlayerDataIDDict.GetValueOrDefault(playerID);

    /// <summary>Does nothing if the id is taken.</summary>
    public void AddPlayerData(ulong playerID, Data_Player playerData)
    {
        if (PlayerDataIDDict.TryAdd(playerID, playerData))
        {
            PlayerDatas.Add(playerData);
        }
    }

    public void ClearPlayerDataList()
    {
        PlayerDatas.Clear();
        PlayerDataIDDict.Clear();
    }

    /// <summary>Does nothing: a finished run is replaced, not emptied.</summary>
    public void BattleClear()
    {
    }

    public Data_GamePlay Copy()
    {
        // A player who is in both the list and the map stays one record.
        var players = PlayerDatas.Union(PlayerDataIDDict.Values).ToDictionary(player => player, player => player.Copy());
        var copy = (Data_GamePlay)MemberwiseClone();
        copy.PlayerData = PlayerData.Copy();
        copy.BattleData = BattleData.Copy();
        copy.PlayerDatas = PlayerDatas.ConvertAll(player => players[player]);
        copy.PlayerDataIDDict = PlayerDataIDDict.CopyValues(player => players[player]);
        return copy;
    }
}

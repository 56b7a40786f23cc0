namespace GamePlayNS;

/// <summary>Owns the run state, and moves it to and from the settings.</summary>
public sealed class DataManager : Singleton<DataManager>
{
    public DataManager()
    {
        DataGame = ApplyVersionRule() ? new Data_Game() : ReadStoredGame();
        Save();
    }

    /// <summary>The root of the run state. A reload replaces the whole tree, so keep no part of it.</summary>
    public Data_Game DataGame { get; private set; }

    /// <summary>Makes the user the current one, creating it if need be.</summary>
    public void Init(string userID)
    {
        SelectUser(userID);
        Save();
    }

    public void Save()
    {
        GameEntry.Setting.SetObject(Constant.Game.GameDataKey, DataGame);
        GameEntry.Setting.Save();
    }

    /// <summary>Drops whatever has changed since the last save.</summary>
    public void ReloadData()
    {
        string userID = DataGame.User.UserID ?? throw new InvalidOperationException("No user has been selected.");
        DataGame = ReadStoredGame();
        SelectUser(userID);
    }

    /// <summary>Sets the stored run aside if it names a row that the tables lack. Called once they are loaded.</summary>
    public void DiscardRunWithMissingRows()
    {
        if (StoredRunCheck.FindMissingRow(DataGame.User.CurGamePlayData) is { } problem)
        {
            GameEntry.Setting.Discard(Constant.Game.GameDataKey, problem);
            ReloadData();
            Save();
        }
    }

    private static Data_Game ReadStoredGame() =>
        GameEntry.Setting.GetObject<Data_Game>(Constant.Game.GameDataKey, StoredRunCheck.Verify) ?? new Data_Game();

    /// <summary>
    /// A version that ends in ".1" drops the stored run, once. Records the version, and returns whether to drop the run now.
    /// </summary>
    private static bool ApplyVersionRule()
    {
        string version = App.Platform.Version;
        bool wasStored = GameEntry.Setting.Has(Constant.Game.VersionListKey);
        var stored = GameEntry.Setting.GetObject<VersionList>(Constant.Game.VersionListKey);
        var list = stored ?? new VersionList();
        bool isDue = version.Split('.')[^1] == "1" && !list.versions.Contains(version);
        if (isDue)
        {
            list.versions.Add(version);
        }

        // A lost list may well have held this version, and a guess must not cost the player the run.
        bool isLost = wasStored && stored is null;
        if (isDue || isLost)
        {
            GameEntry.Setting.SetObject(Constant.Game.VersionListKey, list);
        }

        return isDue && !isLost;
    }

    private void SelectUser(string userID)
    {
        if (!DataGame.DataUsers.TryGetValue(userID, out var user))
        {
            DataGame.DataUsers[userID] = user = new Data_User(userID);
        }

        user.UserID ??= userID;
        DataGame.User = user;
    }

    /// <summary>The versions that have reset the stored run.</summary>
    public sealed class VersionList
    {
        public List<string> versions = [];
    }
}

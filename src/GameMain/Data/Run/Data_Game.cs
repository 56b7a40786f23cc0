namespace GamePlayNS;

/// <summary>The root of the saved state.</summary>
[WriteEveryMember]
public sealed class Data_Game
{
    public Dictionary<string, Data_User> DataUsers = [];

    /// <summary>The current one of <see cref="DataUsers"/>.</summary>
    public Data_User User = new();

    /// <summary>Abandons the current run.</summary>
    public void Clear() => User.Clear();
}

namespace GamePlayNS;

/// <summary>The seeded numbers of the run's player.</summary>
public sealed class PlayerManager : SeededManager<PlayerManager>
{
    public Data_Player PlayerData => GamePlayManager.Instance.GamePlayData.PlayerData;

    public override int RandomIdx { get => PlayerData.RandomIdx; set => PlayerData.RandomIdx = value; }
}

/// <summary>The seeded numbers of the player within the battle.</summary>
public sealed class BattlePlayerManager : SeededManager<BattlePlayerManager>
{
    public Data_BattlePlayer BattlePlayerData => BattleManager.Instance.BattleData.BattlePlayerData;

    public override int RandomIdx { get => BattlePlayerData.RandomIdx; set => BattlePlayerData.RandomIdx = value; }
}

namespace GamePlayNS;

/// <summary>The framework's services, as the game reaches them.</summary>
public static class GameEntry
{
    public static EventService Event { get; set; } = null!;
}

namespace GamePlayNS;

/// <summary>The way to the framework's services.</summary>
public sealed class GameEntry : Component
{
    public static DataTableService DataTable { get; set; } = null!;

    public static LocalizationService Localization { get; set; } = null!;

    public static SettingService Setting { get; set; } = null!;
}

namespace GamePlayNS;

/// <summary>The game's constants, grouped by subject.</summary>
public static partial class Constant
{
    /// <summary>Works out the values that follow from others. Called at launch.</summary>
    public static void Init()
    {
        Reward.BuildRatioList();
        Enemy.MaxCountWave = (int)((Enemy.InitGenerateInternal - Enemy.MinGenerateInternal) / Enemy.GenerateGrowthRatio);
    }

    /// <summary>What belongs to the application rather than to a run.</summary>
    public static class Game
    {
        public const string GameDataKey = "GamePlay";
        public const string VersionKey = "Version";
        public const string VersionListKey = "VersionList";

        /// <summary>Provisional run seeds and the seeds of reward choices lie below this.</summary>
        public const int RandomRange = 99999999;

        /// <summary>The languages on offer, in the order in which the settings list them.</summary>
        public static readonly OrderedDictionary<Language, string> Languages = new()
        {
            [Language.ChineseSimplified] = "简体中文",
            [Language.English] = "English",
        };

        /// <summary>The notice after a change of language, which the loaded texts cannot give in the new one.</summary>
        public static readonly OrderedDictionary<Language, string> LanguageRestart = new()
        {
            [Language.ChineseSimplified] = "重启后生效",
            [Language.ChineseTraditional] = "重啟後生效",
            [Language.English] = "Effective after reboot",
        };
    }

    /// <summary>The load priority of each kind of asset; higher goes first.</summary>
    public static class AssetPriority
    {
        public const int ConfigAsset = 100;
        public const int DataTableAsset = 100;
        public const int DictionaryAsset = 100;
        public const int FontAsset = 50;
        public const int MusicAsset = 20;
        public const int SceneAsset = 0;
        public const int SoundAsset = 30;
        public const int UIFormAsset = 50;
        public const int UISoundAsset = 30;
    }
}

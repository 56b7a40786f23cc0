/*
 * Prepares JSON and the constants on entry, then does the rest of the setup in a single update
 * that ends by changing to ProcedureSplash. The steps of that update are ordered: the user's data
 * is initialised first, and the language is settled before the resource variant that is derived
 * from it.
 */
namespace GamePlayNS;

/// <summary>The first phase: applies the stored settings and opens the run state.</summary>
public sealed class ProcedureLaunch : ProcedureBase
{
    private const string LocalUserID = "test";
    private const int TargetFrameRate = 1000;

    protected override void OnCreate()
    {
        App.TargetFrameRate = TargetFrameRate;
        AwaitableExtensions.SubscribeEvent();
    }

    protected override void OnEnter(StateMachine owner)
    {
        base.OnEnter(owner);
        GameJsonHelper.Configure();
        Constant.Init();
        App.FullScreen = GameEntry.Setting.GetBool(Constant.Setting.FullScreen, false);
    }

    protected override void OnUpdate()
    {
        DataManager.Instance.Init(LocalUserID);
        GameEntry.BuiltinData.InitBuildInfo();
        InitLanguage();
        InitResourceVariant();
        InitSoundGroup(SoundExtension.MusicGroup, Constant.Setting.MusicMuted, Constant.Setting.MusicVolume, 0.3f);
        InitSoundGroup(SoundExtension.SoundGroup, Constant.Setting.SoundMuted, Constant.Setting.SoundVolume, 1);
        InitSoundGroup(SoundExtension.UISoundGroup, Constant.Setting.UISoundMuted, Constant.Setting.UISoundVolume, 1);
        GameEntry.BuiltinData.InitDefaultDictionary();
        procedureOwner.ChangeTo<ProcedureSplash>();
    }

    private static void InitLanguage()
    {
        // Without a stored choice the current localization language is used. One that
        // Constant.Game.Languages doesn't list becomes English, and the result is written back so
        // that setting and localization agree.
        var language = (Language)GameEntry.Setting.GetInt(Constant.Setting.Language, (int)GameEntry.Localization.Language);
        if (!Constant.Game.Languages.ContainsKey(language))
        {
            language = Language.English;
        }

        GameEntry.Setting.Set(Constant.Setting.Language, (int)language);
        GameEntry.Setting.Save();
        GameEntry.Localization.Language = language;
    }

    private static void InitResourceVariant()
    {
        if (!GameEntry.Base.EditorResourceMode)
        {
            // Any language but these three takes zh-cn. In editor resource mode the variant is
            // left as it was.
            GameEntry.Resource.Variant = GameEntry.Localization.Language switch
            {
                Language.English => "en-us",
                Language.ChineseTraditional => "zh-tw",
                Language.Korean => "ko-kr",
                _ => "zh-cn",
            };
        }
    }

    private static void InitSoundGroup(string group, string mutedKey, string volumeKey, float defaultVolume)
    {
        // On a first start, with nothing stored, a group is unmuted and has its default volume:
        // 0.3 for music, 1 for the other two.
        GameEntry.Sound.Mute(group, GameEntry.Setting.GetBool(mutedKey, false));
        GameEntry.Sound.SetVolume(group, GameEntry.Setting.GetFloat(volumeKey, defaultVolume));
    }
}

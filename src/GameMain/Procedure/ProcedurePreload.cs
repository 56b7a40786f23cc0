/*
 * Tracks each requested asset by a flag that is false until its load is reported. OnEnter
 * subscribes, then requests the configuration, the tables and the texts of the current language.
 * OnUpdate waits until no flag is false, checks the tables, discards a stored run whose rows are
 * missing, and goes on to ProcedureStart. A failed load ends the game with its message.
 */
namespace GamePlayNS;

/// <summary>Loads the configuration, the tables and the texts. If one of them fails, the game ends and says which.</summary>
public sealed class ProcedurePreload : ProcedureBase
{
    public static readonly IReadOnlyList<string> DataTableNames =
        ["Entity", "Music", "Scene", "Sound", "UIForm", "UISound", "Enemy", "Hero", "Solider", "AtrbUnit", "SkillUnit"];

    public static readonly IReadOnlyList<string> LocalizationDataTableNames =
        ["Localization_ChineseSimplified", "Localization_ChineseTraditional", "Localization_English", "Localization_Japanese"];

    private const string LocalizationTable = "Localization";

    private readonly Dictionary<string, bool> m_LoadedFlag = [];

    public void LoadDictionary(string dictionaryName) =>
        GameEntry.Localization.Load(Expect(AssetUtility.GetDictionaryAsset(dictionaryName, false)), this);

    public void LoadFont(string fontName)
    {
        // The key has a prefix of its own because the callback below sets this flag itself, not
        // OnLoaded by asset name.
        string flag = Expect(TextFormat.Format("Font.{0}", fontName));
        GameEntry.Resource.LoadAsset(AssetUtility.GetFontAsset(fontName), UseFont, App.Fail, Constant.AssetPriority.FontAsset);

        void UseFont(object font)
        {
            m_LoadedFlag[flag] = true;
            GuiForm.SetMainFont(font as FileAsset);
        }
    }

    protected override void OnEnter(StateMachine owner)
    {
        base.OnEnter(owner);
        GameEntry.Event.Subscribe<ConfigLoadedEvent>(OnLoaded);
        GameEntry.Event.Subscribe<ConfigFailedEvent>(OnFailed);
        GameEntry.Event.Subscribe<TableLoadedEvent>(OnLoaded);
        GameEntry.Event.Subscribe<TableFailedEvent>(OnFailed);
        GameEntry.Event.Subscribe<DictionaryLoadedEvent>(OnLoaded);
        GameEntry.Event.Subscribe<DictionaryFailedEvent>(OnFailed);

        // Expect uses Add, which throws on a key already present, so the flags of an earlier visit
        // must go first.
        m_LoadedFlag.Clear();
        // Expect runs before Load, being its argument, so the flag is there even if the load
        // reports at once.
        GameEntry.Config.Load(Expect(AssetUtility.GetConfigAsset("DefaultConfig", false)), this);
        // The localization table is requested below under a name that depends on the language, so
        // it is kept out of this loop.
        foreach (string name in DataTableNames.Where(name => name != LocalizationTable))
        {
            GameEntry.DataTable.LoadDataTable(name, Expect(AssetUtility.GetDataTableAsset(name, false)), this);
        }

        string texts = AssetUtility.GetLocalizationDataTableAsset(GameEntry.Localization.Language.ToString(), false);
        GameEntry.DataTable.LoadDataTable(LocalizationTable, Expect(texts), this);
    }

    protected override void OnUpdate()
    {
        // An empty dictionary would count as finished too. That can't happen here, since OnEnter
        // has added the flags before the first update.
        if (m_LoadedFlag.ContainsValue(false))
        {
            return;
        }

        // The tables are judged first, or the stored run would get the blame for what they lack.
        if (TableCheck.FindFault() is { } fault)
        {
            App.Fail(fault);
            return;
        }

        DataManager.Instance.DiscardRunWithMissingRows();
        procedureOwner.ChangeTo<ProcedureStart>().Start();
    }

    protected override void OnLeave()
    {
        GameEntry.Event.Unsubscribe<ConfigLoadedEvent>(OnLoaded);
        GameEntry.Event.Unsubscribe<ConfigFailedEvent>(OnFailed);
        GameEntry.Event.Unsubscribe<TableLoadedEvent>(OnLoaded);
        GameEntry.Event.Unsubscribe<TableFailedEvent>(OnFailed);
        GameEntry.Event.Unsubscribe<DictionaryLoadedEvent>(OnLoaded);
        GameEntry.Event.Unsubscribe<DictionaryFailedEvent>(OnFailed);
    }

    private string Expect(string flag)
    {
        // Asking for the same asset twice in one visit throws here.
        m_LoadedFlag.Add(flag, false);
        return flag;
    }

    private void OnLoaded<T>(object? sender, T e)
        where T : AssetEvent<T>, new()
    {
        if (e.UserData == this)
        {
            // AssetName has to equal the string given to Expect. A different name would add an
            // entry of its own and leave the awaited flag false, and the phase would wait on.
            m_LoadedFlag[e.AssetName] = true;
        }
    }

    private void OnFailed<T>(object? sender, T e)
        where T : AssetEvent<T>, new()
    {
        if (e.UserData == this)
        {
            FailOn(sender, e);
        }
    }
}

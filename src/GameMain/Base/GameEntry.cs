namespace GamePlayNS;

/// <summary>The game's way to the framework's services, fetched once when the launch scene starts.</summary>
public sealed class GameEntry : Component
{
    public static CoreService Base { get; set; } = null!;

    public static ConfigService Config { get; set; } = null!;

    public static DataNodeService DataNode { get; set; } = null!;

    public static DataTableService DataTable { get; set; } = null!;

    public static DebuggerService Debugger { get; set; } = null!;

    public static DownloadService Download { get; set; } = null!;

    public static EntityService Entity { get; set; } = null!;

    public static EventService Event { get; set; } = null!;

    public static FileService FileSystem { get; set; } = null!;

    public static StateMachineService Fsm { get; set; } = null!;

    public static LocalizationService Localization { get; set; } = null!;

    public static NetworkService Network { get; set; } = null!;

    public static NodePoolService ObjectPool { get; set; } = null!;

    public static ProcedureService Procedure { get; set; } = null!;

    public static ResourceService Resource { get; set; } = null!;

    public static SceneService Scene { get; set; } = null!;

    public static SettingService Setting { get; set; } = null!;

    public static SoundService Sound { get; set; } = null!;

    public static FormService UI { get; set; } = null!;

    public static WebRequestService WebRequest { get; set; } = null!;

    public static BuiltinDataComponent BuiltinData { get; set; } = null!;

    protected override void OnStart()
    {
        Base = Service.Get<CoreService>();
        Config = Service.Get<ConfigService>();
        DataNode = Service.Get<DataNodeService>();
        DataTable = Service.Get<DataTableService>();
        Debugger = Service.Get<DebuggerService>();
        Download = Service.Get<DownloadService>();
        Entity = Service.Get<EntityService>();
        Event = Service.Get<EventService>();
        FileSystem = Service.Get<FileService>();
        Fsm = Service.Get<StateMachineService>();
        Localization = Service.Get<LocalizationService>();
        Network = Service.Get<NetworkService>();
        ObjectPool = Service.Get<NodePoolService>();
        Procedure = Service.Get<ProcedureService>();
        Resource = Service.Get<ResourceService>();
        Scene = Service.Get<SceneService>();
        Setting = Service.Get<SettingService>();
        Sound = Service.Get<SoundService>();
        UI = Service.Get<FormService>();
        WebRequest = Service.Get<WebRequestService>();
        BuiltinData = Service.Get<BuiltinDataComponent>();
    }
}

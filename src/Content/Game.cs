/*
 * Assembles the running game from its services and loads it as the launch scene. Launch sets the
 * collision rule, creates the canvas and the form service, lists the services in their starting
 * order and gives each a node of its own. The canvas with the play controller joins last, and only
 * then is the finished scene handed to the stage. Procedures and EntityGroups hold the fixed lists
 * that two of the services are built from.
 */
namespace Fourfold.Content;

/// <summary>Starts Fourfold on a running <see cref="GameLoop"/>.</summary>
public static class Game
{
    /// <summary>
    /// Built-in text that goes to BuiltinDataComponent. Each language has its own element, and a
    /// key added to one has to be added to the others too.
    /// </summary>
    private const string DefaultDictionary = """
        <Dictionaries>
          <Dictionary Language="English"><String Key="Game.Name" Value="Fourfold" /></Dictionary>
          <Dictionary Language="ChineseSimplified"><String Key="Game.Name" Value="四格军团" /></Dictionary>
        </Dictionaries>
        """;

    /// <summary>Loads the launch scene, which lives as long as the application.</summary>
    /// <param name="catalog">The templates and scenes; the game's own unless others are given.</param>
    /// <param name="mode">Where the assets come from.</param>
    public static void Launch(IReadOnlyDictionary<string, Func<Node>>? catalog = null, ResourceMode mode = ResourceMode.Package)
    {
        // Allows contact between the soldier and enemy layers. The names come from UnitManager, so
        // renaming a layer there carries over to this rule.
        App.Physics.LetTouch(UnitManager.SoliderLayerName, UnitManager.EnemyLayerName);

        var canvas = Canvas.FullScreen("Interface");
        // Created ahead of the list because its groups have to be added first. Its place in the
        // list, not this line, decides when it starts.
        var forms = new FormService(canvas);
        forms.AddGroup("Screen", 0, new GuiGroupHelper());
        forms.AddGroup("Notice", 1, new GuiGroupHelper());

        // In the order in which they start, and get their frames.
        Component[] services =
        [
            new GameEntry(),
            new CoreService(),
            new FileService(),
            new SettingService(new GameJsonHelper()),
            new EventService(),
            new ResourceService(catalog ?? Catalog.Create()) { Mode = mode },
            new ConfigService(),
            new DataNodeService(),
            new DataTableService(),
            new LocalizationService(new XmlLocalizationHelper()),
            new SceneService(),
            new StateMachineService(),
            Procedures(),
            new NodePoolService(),
            EntityGroups(),
            forms,
            new SoundService(
                new(SoundExtension.MusicGroup, voices: 2),
                new(SoundExtension.SoundGroup, voices: 8),
                new(SoundExtension.UISoundGroup, voices: 4)),
            new WebRequestService(),
            new DownloadService(),
            new NetworkService(),
            new DebuggerService(Art.Interface("White")),
            new BuiltinDataComponent($$"""{"GameVersion":"{{App.Platform.Version}}"}""", DefaultDictionary, SpareLayouts.UpdateResource()),
            new StorageNotices(),
        ];

        var scene = new Node("Launch");
        // Adds the nodes in the order of the list, each named after the type of its service, so
        // moving an entry changes when it starts relative to the others.
        Array.ForEach(services, service => scene.Add(new Node(service.GetType().Name)).Attach(service));

        // The interface's camera only converts points; it must never become the one that the world is seen through.
        var interfaceCamera = canvas.Node.Attach(new Camera { Scale = 1, Enabled = false });
        scene.Add(canvas.Node).Attach(new GamePlayController { Canvas = canvas, UICamera = interfaceCamera });
        // Comes last, so that the scene is complete, with every service and the interface in it,
        // when the stage receives it.
        App.Stage.Load(AssetUtility.GetSceneAsset("Launch"), scene);
    }

    /// <summary>
    /// The service is given just these instances, so a new procedure has to be added here before
    /// the game can enter it.
    /// </summary>
    private static ProcedureService Procedures() => new(
        new ProcedureLaunch(),
        new ProcedureSplash(),
        new ProcedureInitResources(),
        new ProcedurePreload(),
        new ProcedureStart(),
        new ProcedureBattle(),
        new ProcedureChangeScene(),
        new ProcedureMenu(),
        new ProcedureMain());

    /// <summary>
    /// The names are shared constants, so code that shows an entity and this list refer to a group
    /// by the same text. A new group needs its constant listed here as well.
    /// </summary>
    private static EntityService EntityGroups() => new(
        Constant.EntityGroup.Enemy,
        Constant.EntityGroup.Solider,
        Constant.EntityGroup.Equip,
        Constant.EntityGroup.Effect,
        Constant.EntityGroup.Bullet,
        Constant.EntityGroup.Hero,
        Constant.EntityGroup.UI);
}

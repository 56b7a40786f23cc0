/*
 * Carries the id of the next scene through a state machine variable, which ChangeTo sets and
 * OnEnter reads. OnEnter silences and empties the stage before it requests the scene. The load
 * event only starts the music and sets a flag; the next update sees the flag and changes phase, to
 * ProcedureMenu for scene 1 and to ProcedureMain for others.
 */
namespace GamePlayNS;

/// <summary>Clears the stage and loads the scene whose row the machine's "NextSceneId" names. No phase leads here at present.</summary>
public sealed class ProcedureChangeScene : ProcedureBase
{
    public const string NextSceneId = "NextSceneId";

    private const int MenuSceneId = 1;

    private DRScene scene = null!;
    private bool isLoaded;

    /// <summary>Changes to the scene whose id the configuration holds under that name.</summary>
    public static void ChangeTo(StateMachine machine, string configName)
    {
        machine.SetVariable(NextSceneId, GameEntry.Config.GetInt(configName));
        machine.ChangeTo<ProcedureChangeScene>();
    }

    protected override void OnEnter(StateMachine owner)
    {
        base.OnEnter(owner);
        // A flag left from an earlier visit would let OnUpdate move on before the new scene is
        // loaded.
        isLoaded = false;
        GameEntry.Event.Subscribe<SceneLoadedEvent>(OnLoadSceneSuccess);
        GameEntry.Event.Subscribe<SceneFailedEvent>(FailOn);

        GameEntry.Sound.StopAll();
        GameEntry.Entity.HideAll();
        // ToList walks a copy, so that unloading may change the collection of loaded scenes during
        // the loop.
        GameEntry.Scene.LoadedScenes.ToList().ForEach(GameEntry.Scene.Unload);
        GameEntry.Base.ResetGameSpeed();

        int sceneId = owner.GetVariable<int>(NextSceneId);
        scene = GameEntry.DataTable.GetScene(sceneId) ?? throw new FrameworkException($"The table 'Scene' has no row {sceneId}.");
        GameEntry.Scene.Load(AssetUtility.GetSceneAsset(scene.AssetName), Constant.AssetPriority.SceneAsset, this);
    }

    protected override void OnUpdate()
    {
        if (!isLoaded)
        {
            return;
        }

        if (scene.Id == MenuSceneId)
        {
            procedureOwner.ChangeTo<ProcedureMenu>();
        }
        else
        {
            procedureOwner.ChangeTo<ProcedureMain>();
        }
    }

    protected override void OnLeave()
    {
        GameEntry.Event.Unsubscribe<SceneLoadedEvent>(OnLoadSceneSuccess);
        GameEntry.Event.Unsubscribe<SceneFailedEvent>(FailOn);
    }

    private void OnLoadSceneSuccess(object? sender, SceneLoadedEvent e)
    {
        // OnEnter passed this phase as user data, so loads requested elsewhere don't count.
        if (e.UserData == this)
        {
            GameEntry.Sound.PlayMusic(scene.BackgroundMusicId);
            isLoaded = true;
        }
    }
}

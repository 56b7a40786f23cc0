using GamePlayNS;

namespace Quorvex.Await;

/// <summary>Turns the framework's long operations, which end in an event or a callback, into tasks.</summary>
public static partial class AwaitableExtensions
{
    private static readonly Dictionary<int, TaskCompletionSource<FormHandle?>> s_UIFormTcs = [];
    private static readonly Dictionary<int, TaskCompletionSource<EntityHandle>> s_EntityTcs = [];
    private static readonly Dictionary<string, TaskCompletionSource<bool>> s_SceneTcs = [];
    private static readonly Dictionary<string, TaskCompletionSource<bool>> s_DataTableTcs = [];

    /// <summary>Called once, before anything is awaited.</summary>
    public static void SubscribeEvent()
    {
        var events = Service.Get<EventService>();
        events.Subscribe<FormOpenedEvent>(OnOpenUIFormSuccess);
        events.Subscribe<FormFailedEvent>(OnOpenUIFormFailure);
        events.Subscribe<EntityShownEvent>(OnShowEntitySuccess);
        events.Subscribe<EntityFailedEvent>(OnShowEntityFailure);
        events.Subscribe<SceneLoadedEvent>(OnLoadSceneSuccess);
        events.Subscribe<SceneFailedEvent>(OnLoadSceneFailure);
        events.Subscribe<TableLoadedEvent>(OnLoadDataTableSuccess);
        events.Subscribe<TableFailedEvent>(OnLoadDataTableFailure);
        SubscribeWebEvents(events);
    }

    /// <summary>Yields null when the form has no row, or is open already and allows one instance only.</summary>
    public static Task<FormHandle?> OpenUIFormAsync(this FormService forms, UIFormId uiFormId, object? userData = null) =>
        forms.OpenUIFormAsync((int)uiFormId, userData);

    public static Task<FormHandle?> OpenUIFormAsync(this FormService forms, int uiFormId, object? userData = null) =>
        forms.OpenUIForm(uiFormId, userData) is { } serialId ? s_UIFormTcs.Expect(serialId) : Task.FromResult<FormHandle?>(null);

    public static Task<FormHandle?> OpenUIFormAsync(
        this FormService forms, string uiFormAssetName, string uiGroupName, int priority, bool pauseCoveredUIForm, object? userData) =>
        s_UIFormTcs.Expect(forms.Open(uiFormAssetName, uiGroupName, priority, pauseCoveredUIForm, userData));

    public static Task<EntityHandle> ShowEntityAsync(
        this EntityService entities, int entityId, Type entityLogicType, string entityAssetName, string entityGroupName, int priority, object? userData) =>
        s_EntityTcs.Expect(entityId, () => entities.Show(entityId, entityLogicType, entityAssetName, entityGroupName, priority, userData));

    public static Task<bool> LoadSceneAsync(this SceneService scenes, string sceneAssetName) =>
        s_SceneTcs.Expect(sceneAssetName, () => scenes.Load(sceneAssetName));

    /// <summary>
    /// Yields null when the table cannot be read. A name that the loader refuses starts no load, and the task never ends.
    /// </summary>
    public static async Task<DataTable<T>?> LoadDataTableAsync<T>(
        this DataTableService tables, string dataTableName, bool formBytes, object? userData = null)
        where T : DataRow, new()
    {
        if (tables.FindTable<T>() is { } table)
        {
            return table;
        }

        string assetName = AssetUtility.GetDataTableAsset(dataTableName, formBytes);
        var loaded = s_DataTableTcs.Expect(assetName, () => tables.LoadDataTable(dataTableName, assetName, userData));
        return await loaded ? tables.FindTable<T>() : null;
    }

    public static async Task<T> LoadAssetAsync<T>(this ResourceService resources, string assetName)
        where T : class
    {
        var source = new TaskCompletionSource<object>();
        resources.LoadAsset(assetName, source.SetResult, message => source.SetException(new FrameworkException(message)));
        object asset = await source.Task;
        return asset is T wanted and not Node { IsDestroyed: true }
            ? wanted
            : throw new FrameworkException(
                TextFormat.Format("Load asset failure load type is {0} but asset type is {1}.", asset.GetType(), typeof(T)));
    }

    public static async Task<T[]?> LoadAssetsAsync<T>(this ResourceService resources, IEnumerable<string>? assetNames)
        where T : class => assetNames is null ? null : await Task.WhenAll(assetNames.Select(resources.LoadAssetAsync<T>));

    public static async Task<Sprite> LoadSpriteAsync(this ResourceService resources, string assetName) =>
        new(await resources.LoadAssetAsync<Picture>(assetName));

    private static void OnOpenUIFormSuccess(object? sender, FormOpenedEvent e) => s_UIFormTcs.Claim(e.Form.SerialId)?.SetResult(e.Form);

    private static void OnOpenUIFormFailure(object? sender, FormFailedEvent e) => s_UIFormTcs.FailOrWarn(e.SerialId, e.ErrorMessage);

    private static void OnShowEntitySuccess(object? sender, EntityShownEvent e) => s_EntityTcs.Claim(e.Entity.Id)?.SetResult(e.Entity);

    private static void OnShowEntityFailure(object? sender, EntityFailedEvent e) => s_EntityTcs.FailOrWarn(e.EntityId, e.ErrorMessage);

    private static void OnLoadSceneSuccess(object? sender, SceneLoadedEvent e) => s_SceneTcs.Claim(e.AssetName)?.SetResult(true);

    private static void OnLoadSceneFailure(object? sender, SceneFailedEvent e) =>
        s_SceneTcs.Claim(e.AssetName)?.SetException(new FrameworkException(e.ErrorMessage));

    private static void OnLoadDataTableSuccess(object? sender, TableLoadedEvent e) => s_DataTableTcs.Claim(e.AssetName)?.SetResult(true);

    private static void OnLoadDataTableFailure(object? sender, TableFailedEvent e) => s_DataTableTcs.Claim(e.AssetName)?.SetResult(false);

    /// <summary>Files a task under the key, and then starts the operation unless it is under way already.</summary>
    private static Task<T> Expect<TKey, T>(this Dictionary<TKey, TaskCompletionSource<T>> pending, TKey key, Action? start = null)
        where TKey : notnull
    {
        var source = new TaskCompletionSource<T>();
        pending.Add(key, source);
        try
        {
            start?.Invoke();
            return source.Task;
        }
        catch
        {
            // No event follows an operation that was refused, so its entry would block the key for good.
            pending.Remove(key);
            throw;
        }
    }

    /// <summary>Takes the entry out before its awaiter resumes, so that the awaiter can use the key again.</summary>
    private static TaskCompletionSource<T>? Claim<TKey, T>(this Dictionary<TKey, TaskCompletionSource<T>> pending, TKey key)
        where TKey : notnull => pending.Remove(key, out var source) ? source : null;

    /// <summary>Nobody else listens for these failures, so one that was not awaited is at least reported.</summary>
    private static void FailOrWarn<T>(this Dictionary<int, TaskCompletionSource<T>> pending, int key, string message)
    {
        if (pending.Claim(key) is { } source)
        {
            source.SetException(new FrameworkException(message));
        }
        else
        {
            App.Warn(message);
        }
    }
}

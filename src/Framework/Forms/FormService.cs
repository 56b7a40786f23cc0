namespace Fourfold.Framework;

/// <summary>Opens forms from templates in named groups on a canvas, and keeps closed ones for the next opening.</summary>
public sealed class FormService(Canvas canvas) : Service
{
    private readonly Dictionary<string, FormGroup> groups = [];

    // In the order opened. Closed ones are swept out once a frame, so that closing is safe during the update.
    private readonly List<FormHandle> updateOrder = [];
    private int lastSerialId;

    public IEnumerable<FormHandle> OpenForms => updateOrder.Where(form => form.IsOpen);

    public void AddGroup(string name, int depth, FormGroupView view)
    {
        var node = canvas.Node.Add(new Box(name).Stretch());
        node.Attach(view).SetDepth(depth);
        groups.Add(name, new FormGroup(name, depth, node));
    }

    public FormGroup? FindGroup(string name) => groups.GetValueOrDefault(name);

    public FormHandle? Find(string assetName) => OpenForms.FirstOrDefault(form => form.AssetName == assetName);

    /// <summary>
    /// Opens the form within the call, so that no input can slip in beneath it, and returns the opening's serial id.
    /// A <see cref="FormOpenedEvent"/> or a <see cref="FormFailedEvent"/> follows.
    /// </summary>
    public int Open(string assetName, string groupName, int priority, bool pausesCovered, object? userData)
    {
        int serialId = ++lastSerialId;
        if (FindGroup(groupName) is not { } group)
        {
            return Fail($"The form '{assetName}' names the group '{groupName}', which does not exist.");
        }

        if (!Get<NodePoolService>().TryTake(groupName, assetName, out var node)
            && !Get<ResourceService>().TryBuild(assetName, out node, out string error))
        {
            return Fail(error);
        }

        if (node.Get<FormScript>() is not { } script)
        {
            return Fail($"The template '{assetName}' is not a form.");
        }

        bool isNew = script.Handle is null;
        var form = script.Handle = new FormHandle(serialId, assetName, group, priority, pausesCovered, script);
        group.Node.Add(node);
        if (isNew)
        {
            script.OnCreate(userData);
        }

        group.Add(form);
        updateOrder.Add(form);
        script.OnOpen(userData);
        group.Restack();
        Events.Fire(this, FormOpenedEvent.Create(form));
        return serialId;

        int Fail(string message)
        {
            var e = FormFailedEvent.Create(assetName, userData, message);
            e.SerialId = serialId;
            Events.Fire(this, e);
            return serialId;
        }
    }

    public void Close(FormHandle form)
    {
        if (!form.IsOpen)
        {
            throw new FrameworkException($"The form '{form.AssetName}' is not open.");
        }

        form.IsOpen = false;
        form.Group.Remove(form);
        form.Script.OnClose();
        form.Group.Restack();
        Get<NodePoolService>().GiveBack(form.Group.Name, form.AssetName, form.Script.Node);
        form.Script.OnRecycle();
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < updateOrder.Count; i++)
        {
            if (updateOrder[i] is { IsOpen: true, IsPaused: false } form)
            {
                form.Script.OnUpdate(App.Clock.Delta, App.Clock.RealDelta);
            }
        }

        updateOrder.RemoveAll(static form => !form.IsOpen);
    }
}

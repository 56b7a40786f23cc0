namespace Fourfold.Framework;

/// <summary>The component on a group's node, which draws the group at its depth.</summary>
public abstract class FormGroupView : Component
{
    public abstract void SetDepth(int depth);
}

/// <summary>A stack of open forms, the newest on top.</summary>
public sealed class FormGroup
{
    // Bottom first.
    private readonly List<FormHandle> forms = [];

    internal FormGroup(string name, int depth, Node node) => (Name, Depth, Node) = (name, depth, node);

    public string Name { get; }

    public int Depth { get; }

    internal Node Node { get; }

    public FormHandle? Find(string assetName) => forms.Find(form => form.AssetName == assetName);

    internal void Add(FormHandle form) => forms.Add(form);

    internal void Remove(FormHandle form) => forms.Remove(form);

    /// <summary>Tells every form its depth, and those whose neighbours above have changed what that means for them.</summary>
    internal void Restack()
    {
        bool isCovered = false;
        bool isPaused = false;
        for (int depth = forms.Count - 1; depth >= 0; depth--)
        {
            var form = forms[depth];
            form.Script.OnDepthChanged(Depth, depth);
            if (form.IsCovered != isCovered)
            {
                form.IsCovered = isCovered;
                (isCovered ? (Action)form.Script.OnCover : form.Script.OnReveal)();
            }

            if (form.IsPaused != isPaused)
            {
                form.IsPaused = isPaused;
                (isPaused ? (Action)form.Script.OnPause : form.Script.OnResume)();
            }

            isCovered = true;
            isPaused |= form.PausesCovered;
        }
    }
}

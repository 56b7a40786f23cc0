namespace Fourfold.Framework;

/// <summary>One opening of a form. The script and its node are pooled; a handle is never used again.</summary>
public sealed class FormHandle
{
    internal FormHandle(int serialId, string assetName, FormGroup group, int priority, bool pausesCovered, FormScript script) =>
        (SerialId, AssetName, Group, Priority, PausesCovered, Script) = (serialId, assetName, group, priority, pausesCovered, script);

    public int SerialId { get; }

    public string AssetName { get; }

    public FormGroup Group { get; }

    public int Priority { get; }

    /// <summary>Whether the forms below this one in its group are paused while it is open.</summary>
    public bool PausesCovered { get; }

    public FormScript Script { get; }

    public bool IsOpen { get; internal set; } = true;

    public bool IsCovered { get; internal set; }

    public bool IsPaused { get; internal set; }
}

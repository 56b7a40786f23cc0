namespace GamePlayNS;

/// <summary>A panel that describes the held unit. It appears a moment after the press, and brings the rotate button with it.</summary>
public abstract class InfoPanel : Component
{
    public static readonly Vector3 ScreenPosition = new(300, 800, 0);

    public required Node rotateGO;

    private const float ShowDelay = 0.01f;

    /// <summary>Whether the last event asked to show.</summary>
    private bool isShow;

    /// <summary>What is shown and hidden; the panel's own node stays active, so that it keeps listening.</summary>
    protected abstract Node Body { get; }

    public void SetPos() => Node.Position = ScreenPosition;

    /// <summary>The form may have closed before the panel heard that the unit was let go.</summary>
    protected override void OnEnable() => Request(false);

    protected void Request(bool show)
    {
        rotateGO.Active = isShow = show;
        if (show)
        {
            GameUtility.DelayExcute(ShowDelay, ShowIfStillWanted);
        }
        else
        {
            Body.Active = false;
        }
    }

    private void ShowIfStillWanted()
    {
        if (isShow)
        {
            Body.Active = true;
            SetPos();
        }
    }
}

namespace GamePlayNS;

/// <summary>The base of every screen: it has its own canvas, sorted by its depth, and its tagged texts are localized.</summary>
public abstract class GuiForm : FormScript
{
    /// <summary>The sorting orders that each form has to itself.</summary>
    public const int DepthFactor = 100;

    public const float FadeTime = 0.3f;

    private readonly List<Canvas> m_CachedCanvasContainer = [];
    private Canvas m_CachedCanvas = null!;
    private CanvasGroup m_CanvasGroup = null!;

    public static FileAsset? s_MainFont { get; private set; }

    /// <summary>The sorting order that the template gave the form's canvas.</summary>
    public int OriginalDepth { get; private set; }

    public int Depth => m_CachedCanvas.SortingOrder;

    public static void SetMainFont(FileAsset? mainFont) => s_MainFont = mainFont ?? s_MainFont;

    public void Close() => Close(false);

    /// <summary>Closes at once either way; <see cref="CloseCo"/> is the way to fade.</summary>
    public void Close(bool ignoreFade) => GameEntry.UI.CloseUIForm(this);

    public IEnumerable<Wait> CloseCo(float duration)
    {
        foreach (var wait in m_CanvasGroup.FadeToAlpha(0, duration))
        {
            yield return wait;
        }

        Close();
    }

    public void PlayUISound(int uiSoundId) => GameEntry.Sound.PlayUISound(uiSoundId);

    public void SetLanguage() => TaggedTexts.Localize(Node);

    protected override void OnCreate(object? userData)
    {
        m_CachedCanvas = Node.GetOrAttach<Canvas>();
        m_CachedCanvas.OverrideSorting = true;
        OriginalDepth = m_CachedCanvas.SortingOrder;
        m_CanvasGroup = Node.GetOrAttach<CanvasGroup>();
        Box.Stretch();
        SetLanguage();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);

        // The pooled instance may have faded out when it was last closed.
        m_CanvasGroup.Alpha = 1;
    }

    protected override void OnResume()
    {
        base.OnResume();
        m_CanvasGroup.Alpha = 1;
    }

    protected override void OnDepthChanged(int groupDepth, int depthInGroup)
    {
        int delta = GuiGroupHelper.DepthFactor * groupDepth + DepthFactor * depthInGroup - Depth + OriginalDepth;
        foreach (var canvas in Node.Collect(m_CachedCanvasContainer))
        {
            canvas.SortingOrder += delta;
        }

        m_CachedCanvasContainer.Clear();
    }
}

namespace GamePlayNS;

/// <summary>Makes a button answer hover and press with its opacity.</summary>
public sealed class CommonButton : Component, IHoverHandler, IPressHandler
{
    private const float FadeTime = 0.3f;
    private const float OnHoverAlpha = 0.7f;
    private const float OnClickAlpha = 0.6f;

    private CanvasGroup m_CanvasGroup = null!;

    public event Action? m_OnHover;

    /// <summary>Raised on the press, not the release.</summary>
    public event Action? m_OnClick;

    public void OnPointerEnter(PointerEvent e)
    {
        if (Answers(e))
        {
            FadeTo(OnHoverAlpha);
            m_OnHover?.Invoke();
        }
    }

    public void OnPointerExit(PointerEvent e)
    {
        if (Answers(e))
        {
            FadeTo(1);
        }
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (Answers(e))
        {
            m_CanvasGroup.Alpha = OnClickAlpha;
            m_OnClick?.Invoke();
        }
    }

    public void OnPointerUp(PointerEvent e)
    {
        // Released elsewhere, the button has already had its exit and would stay dim for good.
        if (Answers(e) && Box.Contains(e.Position))
        {
            m_CanvasGroup.Alpha = OnHoverAlpha;
        }
    }

    protected override void OnWake() => m_CanvasGroup = Node.GetOrAttach<CanvasGroup>();

    protected override void OnDisable() => m_CanvasGroup.Alpha = 1;

    private bool Answers(PointerEvent e) => e.IsPrimary && IsLive;

    private void FadeTo(float alpha)
    {
        StopRoutines();
        StartRoutine(m_CanvasGroup.FadeToAlpha(alpha, FadeTime));
    }
}

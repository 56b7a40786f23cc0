namespace GamePlayNS;

/// <summary>A notice that stays a moment, fades and closes itself.</summary>
public sealed class MessageForm : GuiForm
{
    public required Label message;

    private CanvasGroup canvasGroup = null!;

    public MessageFormParams? messageFormParams { get; private set; }

    protected override void OnCreate(object? userData)
    {
        base.OnCreate(userData);
        canvasGroup = Node.GetOrAttach<CanvasGroup>();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        messageFormParams = userData as MessageFormParams;
        message.Text = messageFormParams?.Message ?? throw new ArgumentException("A notice needs its text.", nameof(userData));

        // The curve first backs away above full opacity, which is what holds the notice still for a while.
        App.Tweens.Start(new Tween(1, 0, messageFormParams.ShowTime)
        {
            Target = canvasGroup,
            Ease = Easing.BackIn,
            Apply = alpha => canvasGroup.Alpha = alpha,
            Completed = Close,
        });
    }

    protected override void OnClose()
    {
        App.Tweens.Kill(canvasGroup);
        base.OnClose();
    }
}

/// <summary>What a <see cref="MessageForm"/> is opened with.</summary>
public sealed class MessageFormParams
{
    public string Message { get; set; } = "";

    /// <summary>Seconds until the notice has faded.</summary>
    public float ShowTime { get; set; } = 2;
}

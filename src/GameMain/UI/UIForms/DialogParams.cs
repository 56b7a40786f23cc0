namespace GamePlayNS;

/// <summary>What a <see cref="DialogForm"/> is opened with. A caption that is left empty gets its usual text.</summary>
public sealed class DialogParams
{
    /// <summary>The number of buttons: confirm, then cancel, then other.</summary>
    public int Mode { get; set; } = 1;

    public string Title { get; set; } = "";

    public string Message { get; set; } = "";

    public bool PauseGame { get; set; }

    public string? ConfirmText { get; set; }

    public Action<object?>? OnClickConfirm { get; set; }

    public string? CancelText { get; set; }

    public Action<object?>? OnClickCancel { get; set; }

    public string? OtherText { get; set; }

    public Action<object?>? OnClickOther { get; set; }

    /// <summary>Handed to whichever callback runs.</summary>
    public string? UserData { get; set; }
}

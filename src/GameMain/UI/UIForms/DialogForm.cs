/*
 * Shows the question described by a DialogParams and reports the answer through its callbacks.
 * OnOpen copies the parameters into the form through Show and pauses the game if asked to. Each
 * button passes its callback to Answer, which closes the form before calling it. OnClose resumes
 * the game if this dialog paused it, then runs Show with blank parameters to let go of the old
 * ones.
 */
namespace GamePlayNS;

/// <summary>A question with one, two or three buttons.</summary>
public sealed class DialogForm : GuiForm
{
    public required Label m_TitleText;
    public required Label m_MessageText;

    /// <summary>The row of buttons of each mode, from mode 1.</summary>
    public required Node[] m_ModeObjects;
    /// <summary>
    /// Each of these arrays gathers the labels of one button kind, and all labels in it get the
    /// same caption, whichever row is visible.
    /// </summary>
    public required Label[] m_ConfirmTexts;
    public required Label[] m_CancelTexts;
    public required Label[] m_OtherTexts;

    private Action<object?>? m_OnClickConfirm;
    private Action<object?>? m_OnClickCancel;
    private Action<object?>? m_OnClickOther;

    public int DialogMode { get; private set; } = 1;

    public bool PauseGame { get; private set; }

    public object? UserData { get; private set; }

    public void OnConfirmButtonClick() => Answer(m_OnClickConfirm);

    public void OnCancelButtonClick() => Answer(m_OnClickCancel);

    public void OnOtherButtonClick() => Answer(m_OnClickOther);

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Any other user data, null included, leaves the form in its last state and does not pause
        // the game.
        if (userData is DialogParams dialog)
        {
            Show(dialog);
            if (PauseGame)
            {
                GameEntry.Base.PauseGame();
            }
        }
    }

    protected override void OnClose()
    {
        // Must be read before the Show below, which resets PauseGame to false and would leave the
        // game paused.
        if (PauseGame)
        {
            GameEntry.Base.ResumeGame();
        }

        Show(new DialogParams());
        base.OnClose();
    }

    private static void SetCaptions(Label[] labels, string? caption, string defaultKey) =>
        Array.ForEach(labels, label => label.Text = string.IsNullOrEmpty(caption) ? GameEntry.Localization.GetString(defaultKey) : caption);

    private void Show(DialogParams dialog)
    {
        (DialogMode, PauseGame, UserData) = (dialog.Mode, dialog.PauseGame, dialog.UserData);
        foreach (var (index, row) in m_ModeObjects.Index())
        {
            // Modes count from 1 and indexes from 0, so mode 2 activates only the row at index 1.
            // A mode without a row hides them all.
            row.Active = index + 1 == DialogMode;
        }

        (m_TitleText.Text, m_MessageText.Text) = (dialog.Title, dialog.Message);
        SetCaptions(m_ConfirmTexts, dialog.ConfirmText, "Dialog.ConfirmButton");
        SetCaptions(m_CancelTexts, dialog.CancelText, "Dialog.CancelButton");
        SetCaptions(m_OtherTexts, dialog.OtherText, "Dialog.OtherButton");
        (m_OnClickConfirm, m_OnClickCancel, m_OnClickOther) = (dialog.OnClickConfirm, dialog.OnClickCancel, dialog.OnClickOther);
    }

    /// <summary>
    /// A button without a callback merely closes the form.
    /// </summary>
    private void Answer(Action<object?>? callback)
    {
        // Closing forgets the callback and its data, so both are taken first.
        object? userData = UserData;
        Close(false);
        callback?.Invoke(userData);
    }
}

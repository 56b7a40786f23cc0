/*
 * Covers forms that the tests open directly or reach through a template, not by a control of the
 * title: the dialog, the difficulty form and the update view.
 */
namespace Fourfold.Tests;

public class SpareFormTests
{
    private static readonly string[] Answers = ["Confirm", "Cancel", "Other"];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ADialogPausesTheGameUntilOneOfItsModesButtonsAnswers(int mode)
    {
        using var game = TestGame.Launch();
        List<string> heard = [];
        var dialog = game.Open<DialogForm>(new DialogParams
        {
            Mode = mode,
            PauseGame = true,
            UserData = "data",
            ConfirmText = "Aye",
            OnClickConfirm = data => heard.Add($"Confirm {data}"),
            OnClickCancel = data => heard.Add($"Cancel {data}"),
            OnClickOther = data => heard.Add($"Other {data}"),
        });
        // The mode is the number of buttons: mode 2 offers Confirm and Cancel.
        Assert.Equal(Answers[..mode], Answers.Where(game.CanClick));
        Assert.Equal("Aye", dialog.m_ConfirmTexts[mode - 1].Text);
        // No cancel text was given, so the localized default stands in.
        Assert.Equal(GameEntry.Localization.GetString("Dialog.CancelButton"), dialog.m_CancelTexts[0].Text);
        Assert.True(GameEntry.Base.IsGamePaused);

        // Clicking the last button of each mode lets the three cases reach the three callbacks in
        // turn.
        game.Click(Answers[mode - 1]);
        Assert.False(GameEntry.Base.IsGamePaused);

        // The pooled form has forgotten its last question.
        game.Open<DialogForm>();
        game.Click("Confirm");
        // A single entry proves that the second dialog's Confirm did not call the first one's
        // callback.
        Assert.Equal([$"{Answers[mode - 1]} data"], heard);
    }

    [Fact]
    public void ADialogWithoutAQuestionShowsOneButton()
    {
        using var game = TestGame.Launch();

        game.Open<DialogForm>();

        Assert.Equal(["Confirm"], Answers.Where(game.CanClick));
    }

    [Fact]
    public void TheDifficultyFormChangesTheRunInMemoryAndNothingElse()
    {
        using var game = TestGame.Launch();
        game.Open<DiffForm>();

        game.Click("Diff2");
        game.Click("CloseDiff");

        // The choice reaches the run in memory, while the stored run still has Diff0, as this form
        // does not save.
        Assert.Equal((EGameDiff.Diff2, EGameDiff.Diff0), (game.Run.BattleData.GameDiff, game.StoredRun.BattleData.GameDiff));
        Assert.IsType<StartForm>(Assert.Single(GameEntry.UI.OpenForms).Script);
    }

    [Fact]
    public void TheUpdateViewShowsItsProgress()
    {
        using var game = TestGame.Launch();
        var view = GameEntry.BuiltinData.UpdateResourceFormTemplate!;

        view.SetProgress(0.25f, "1 of 4");

        Assert.Equal((0.25f, "1 of 4"), (view.Node.Find("Panel/Progress/BarFill")!.Get<Image>()!.FillAmount, view.m_DescriptionText.Text));
    }
}

/*
 * Checks how a notice holds, fades and closes.
 */
namespace Fourfold.Tests;

public class MessageFormTests
{
    [Fact]
    public void ANoticeHoldsStillFadesAndClosesUndisturbedByOneThatWasClosedEarly()
    {
        using var game = TestGame.Launch();
        GameEntry.UI.OpenMessage("First");
        game.RunFor(1.5f);
        game.Form<MessageForm>().Close();

        GameEntry.UI.OpenMessage("Second");
        var look = game.Form<MessageForm>().Node.Get<CanvasGroup>()!;
        // By now the first notice would be 2.7 seconds old, past the 2.05 within which one closes,
        // so a leftover timer of its would show here.
        game.RunFor(1.2f);
        Assert.Equal(1, look.Alpha);
        Assert.True(game.CanClick("Settings"));

        game.RunFor(0.7f);
        Assert.InRange(look.Alpha, 0.01f, 0.5f);
        game.RunFor(0.15f);
        Assert.Null(game.FindForm<MessageForm>());
    }
}

using Quorvex.Await;

namespace Fourfold.Tests;

public class GuiFormTests
{
    [Fact]
    public void AFormsCanvasesKeepTheirOffsetsAtEveryDepth()
    {
        using var game = TestGame.Launch(new LaunchOptions { Catalog = catalog => catalog["Layered"] = Layered });
        GameEntry.UI.AddGroup("Deep", 2, new GuiGroupHelper());
        var (lower, upper) = (Open(), Open());
        // 20105 is 2 × 10000 for the group's depth, 1 × 100 for the form's place within it and the
        // canvas's own 5.
        Assert.Equal([20105, 20107], Orders(upper));

        lower.Close();
        // Closing the lower form moves the upper one down a place, and the next to open goes above
        // it. The offsets 5 and 7 must survive each change rather than add up.
        Assert.Equal([20005, 20007], Orders(upper));
        Assert.Equal([20105, 20107], Orders(Open()));

        PlainForm Open() => (PlainForm)game.Finish(GameEntry.UI.OpenUIFormAsync("Layered", "Deep", 0, false, null))!.Script;

        static IEnumerable<int> Orders(GuiForm form) => form.Node.Collect<Canvas>([]).Select(canvas => canvas.SortingOrder);

        static Node Layered()
        {
            var page = new Box("Layered");
            page.Attach(new Canvas { SortingOrder = 5 });
            // Inactive on purpose: a hidden canvas has to be given its order too.
            page.Add(new Box("Hidden") { Active = false }).Attach(new Canvas { OverrideSorting = true, SortingOrder = 7 });
            return page.Attach(new PlainForm()).Node;
        }
    }

    [Fact]
    public void FormsAreOpenedAndFoundByTheirRows()
    {
        using var game = TestGame.Launch();
        var forms = GameEntry.UI;
        // The start form is already open, so asking for it again gives null.
        Assert.Null(forms.OpenUIForm(UIFormId.StartForm));
        Assert.Null(forms.OpenUIForm(UIFormId.Undefined));

        Assert.Same(game.Form<StartForm>(), forms.GetUIForm(UIFormId.StartForm, "Screen"));
        Assert.False(forms.HasUIForm(UIFormId.StartForm, "Notice") || forms.HasUIForm(UIFormId.StartForm, "Nowhere") || forms.HasUIForm(UIFormId.SettingForm));
    }

    [Fact]
    public void AFormThatFadedOutIsOpaqueWhenItOpensAgain()
    {
        using var game = TestGame.Launch();
        var form = game.Open<SettingForm>();
        var look = form.Node.Get<CanvasGroup>()!;

        form.StartRoutine(form.CloseCo(1));
        game.RunFor(0.5f);
        Assert.Equal(0.5f, look.Alpha, 0.05f);
        game.RunFor(0.6f);
        Assert.Null(game.FindForm<SettingForm>());

        // The same instance comes back, so the alpha that the fade took down has to be restored on
        // opening.
        Assert.Same(form, game.Open<SettingForm>());
        Assert.Equal(1, look.Alpha);
    }

    [Fact]
    public void AButtonDimsUnderThePointerAndRecoversWhereverItIsReleased()
    {
        using var game = TestGame.Launch();
        var button = game.Find("Quit")!;
        var point = button.Position.XY();

        Assert.Equal(0.7f, AlphaAfter(() => game.Move(point)));
        // The secondary button doesn't count as a press, so the button keeps its hover alpha of
        // 0.7.
        Assert.Equal(0.7f, AlphaAfter(() => App.Input.ReportDown(new PointerEvent(PointerEvent.Mouse, point, PointerButton.Secondary))));
        Assert.Equal(0.6f, AlphaAfter(() => game.Press(point)));
        Assert.Equal(1, AlphaAfter(() => game.Move(Vector2.One)));
        Assert.Equal(1, AlphaAfter(() => game.Release(Vector2.One)));
        // The press began on Quit but was released elsewhere, which is no click, so the program
        // goes on.
        Assert.Null(App.Ending);

        float AlphaAfter(Action move)
        {
            move();
            // Gives the change of alpha time to finish, since the values are compared exactly.
            game.RunFor(0.4f);
            return button.Get<CanvasGroup>()!.Alpha;
        }
    }

    /// <summary>
    /// The width is the smaller of wanted and maximum, and -1 sets no limit. The height has no
    /// maximum here and stays as wanted.
    /// </summary>
    [Theory]
    [InlineData(500, 300, 300)]
    [InlineData(500, -1, 500)]
    [InlineData(200, 300, 200)]
    public void AClampedFitterStopsAtItsMaximum(float wanted, float max, float expected)
    {
        using var app = new BareApp();
        var box = app.Scene.Add(Canvas.FullScreen("Interface").Node).Add(new Box("Fitted"));
        box.Attach(new Content(new Vector2(wanted)));
        box.Attach(new ClampedContentSizeFitter { Horizontal = FitMode.PreferredSize, Vertical = FitMode.PreferredSize, maxWdith = max });

        app.Step();

        Assert.Equal(new Vector2(expected, wanted), box.Size);
    }

    private sealed class PlainForm : GuiForm;

    private sealed class Content(Vector2 size) : Component, IHasPreferredSize
    {
        public Vector2 PreferredSize => size;
    }
}

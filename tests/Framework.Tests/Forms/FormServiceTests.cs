namespace Fourfold.Tests;

/// <summary>
/// Checks how stacked forms cover, pause, reveal and resume one another, and how closed or failed
/// forms are handled. AddService registers templates A, B and C, each with a Probe that logs its
/// callbacks under the node's name, and puts one group on a canvas. Open returns the handle of the
/// form it opened, and tests compare the log after opening, closing and stepping.
/// </summary>
public class FormServiceTests
{
    [Fact]
    public void AFormCoversThoseBelowItAndMayPauseThemUntilItCloses()
    {
        using var app = new ServiceApp();
        var forms = AddService(app);
        var bottom = Open(forms, "A");
        Open(forms, "B");
        Assert.Equal("create A, create B, cover A", app.TakeLog());

        FormOpenedEvent? pooled = null;
        app.Events.Subscribe<FormOpenedEvent>((_, e) => pooled = e);
        var top = Open(forms, "C", pausesCovered: true);
        app.Step();
        Assert.Null(pooled!.Form);
        // A was already covered by B, so it is paused without a second "cover". Paused forms get
        // no update, which leaves C alone.
        Assert.Equal("create C, cover B, pause B, pause A, update C", app.TakeLog());
        Assert.False(bottom.Script.Node.IsLive);

        forms.Close(top);
        app.Step();
        // B comes to the top and is revealed, while A resumes but stays covered by B. Updates run
        // from the bottom form up.
        Assert.Equal("reveal B, resume B, resume A, update A, update B", app.TakeLog());
        Assert.True(bottom.Script.Node.IsLive);
    }

    [Fact]
    public void AFormClosedWhilePausedOpensAgainAsTheSameVisibleObject()
    {
        using var app = new ServiceApp();
        var forms = AddService(app);
        var first = Open(forms, "A");
        Open(forms, "B", pausesCovered: true);
        // Closes the form while B keeps it paused, so its object goes to the pool in a paused
        // state that the next opening has to undo.
        forms.Close(first);
        app.TakeLog();

        var second = Open(forms, "A");
        Assert.Throws<FrameworkException>(() => forms.Close(first));
        app.Step();

        // A is now above B, so B is covered and updated first. The log has no "create" because the
        // object is reused, and no "resume" although it was paused when it closed.
        Assert.Equal("cover B, update B, update A", app.TakeLog());
        Assert.Same(first.Script, second.Script);
        Assert.True(second.Script.Node.IsLive);
    }

    /// <summary>
    /// The cases are an asset without a template, a template without a form script, and a good
    /// asset in a group that does not exist.
    /// </summary>
    [Theory]
    [InlineData("Missing", "Group", "does not exist")]
    [InlineData("Bare", "Group", "is not a form")]
    [InlineData("A", "Nowhere", "Nowhere")]
    public void AnOpeningThatFailsSaysWhyLaterUnderItsSerialId(string assetName, string groupName, string reason)
    {
        using var app = new ServiceApp();
        var forms = AddService(app);
        app.Templates["Bare"] = () => new Box("Bare");
        app.Log<FormFailedEvent>(e => $"{e.SerialId}: {e.ErrorMessage}");

        // The call returns a serial id even though the opening fails, and that id is how the
        // caller matches the later event to its request.
        int serialId = forms.Open(assetName, groupName, 0, false, null);
        Assert.Empty(app.TakeLog());
        app.Step();

        Assert.Matches($"^{serialId}: .*{assetName}.*{reason}", app.TakeLog());
        Assert.Empty(forms.OpenForms);
    }

    private static FormService AddService(ServiceApp app)
    {
        Array.ForEach(["A", "B", "C"], name => app.Templates[name] = () => new Box(name).Attach(new Probe(app)).Node);
        var canvas = Canvas.FullScreen("Interface");
        var forms = app.Add(new FormService(canvas));
        // The canvas goes under the service's node before the group is added, so the forms belong
        // to the running app.
        forms.Node.Add(canvas.Node);
        forms.AddGroup("Group", 0, new PlainView());
        return forms;
    }

    private static FormHandle Open(FormService forms, string name, bool pausesCovered = false)
    {
        forms.Open(name, "Group", 0, pausesCovered, null);
        // Looks the form up by asset name, so a test should have no more than one form of that
        // name open.
        return forms.Find(name)!;
    }

    private sealed class PlainView : FormGroupView
    {
        public override void SetDepth(int depth)
        {
        }
    }

    private sealed class Probe(ServiceApp app) : FormScript
    {
        protected override void OnCreate(object? userData) => Log("create");

        protected override void OnCover() => Log("cover");

        protected override void OnReveal() => Log("reveal");

        protected override void OnPause()
        {
            // Keep the base calls here and in OnResume: the tests also check whether the node is
            // live during and after a pause.
            base.OnPause();
            Log("pause");
        }

        protected override void OnResume()
        {
            base.OnResume();
            Log("resume");
        }

        protected override void OnUpdate(float elapsed, float realElapsed) => Log("update");

        private void Log(string message) => app.Log($"{message} {Node.Name}");
    }
}

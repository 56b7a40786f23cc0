/*
 * Builds the title screen and binds it to a StartForm. Difficulties makes a heading with one
 * button per difficulty and is used twice here, for a new run and for starting over, and once more
 * by the spare difficulty window. Bind pairs buttons with actions by position, so the order in
 * which buttons are made decides what they do. Link makes the two corner buttons, whose look
 * follows whether they can be pressed.
 */
using static Fourfold.Engine.Align;

namespace Fourfold.Content;

/// <summary>The title screen.</summary>
public static class StartLayout
{
    /// <summary>
    /// Indexed by the numeric value of EGameDiff, so the order must follow the enum, and a new
    /// difficulty needs an entry here.
    /// </summary>
    private static readonly string[] Emblems = ["DiffEasy", "DiffNormal", "DiffHard"];

    public static Node Build()
    {
        var page = Pieces.Page("StartForm");
        page.Picture(Art.Backdrop("Title")).Filling();
        page.Picture(Art.Logo).At(Bottom, 0, 810);
        page.Text("UI_Tagline", 34, Palette.Muted).Shadowed().At(Bottom, 0, 650).Sized(900, 56);

        var resume = page.Button("Continue", Palette.Hero, "UI_Continue", "IconPlay", UISound.Confirm).At(Bottom, 0, 530).Sized(400, 108);
        var start = Difficulties(page, "NewRun", "UI_NewRun", out var startButtons);
        // Lies exactly over the group for a new run, so only one of the two should be active at a
        // time.
        var restart = Difficulties(page, "StartOver", "UI_StartOver", out var restartButtons);
        var settings = page.Button("Settings", Palette.Raised, "UI_Settings", "IconGear").At(Bottom, -150, 170).Sized(270, 88);
        var quit = page.Button("Quit", Palette.Raised, "UI_Quit", "IconQuit", UISound.Back).At(Bottom, 150, 170).Sized(270, 88);
        var version = page.Text(26, Palette.Muted, Left).At(BottomLeft, 190, 44).Sized(300, 40);
        version.Text = $"Fourfold {App.Platform.Version}";

        var form = page.Attach(new StartForm
        {
            startGame = start,
            continueGame = resume.Node,
            restartGame = restart,
            userName = page.Text(26, Palette.Muted, Left).At(BottomLeft, 190, 84).Sized(300, 40),
            version = version,
            chatLink = Link(page, "Chat", "IconChat", -180),
            groupLink = Link(page, "Group", "IconGroup", -76),
        });
        // The screen starts with the new run alone; the form holds all three nodes and can switch
        // them.
        resume.Node.Active = restart.Active = false;
        resume.Clicked += form.ContinueGame;
        Bind(startButtons, form.Diff0, form.Diff1, form.Diff2);
        // Both groups lead to the same three handlers, so a handler is not told which group was
        // pressed.
        Bind(restartButtons, form.Diff0, form.Diff1, form.Diff2);
        settings.Clicked += form.Setting;
        quit.Clicked += form.Exit;
        form.chatLink.Clicked += form.OpenChatLink;
        form.groupLink.Clicked += form.OpenGroupLink;
        return page;
    }

    /// <summary>A heading over the three difficulties.</summary>
    public static Box Difficulties(Box page, string name, string headingKey, out Button[] buttons)
    {
        var group = page.Group(name);
        group.Text(headingKey, 30).Shadowed().At(Bottom, 0, 432).Sized(880, 44);
        // GetValues returns the values in ascending order, which keeps the buttons in step with
        // Diff0, Diff1 and Diff2 in the calls of Bind.
        buttons = [.. Enum.GetValues<EGameDiff>().Select(Choice)];
        return group;

        Button Choice(EGameDiff difficulty)
        {
            int index = (int)difficulty;
            // Values 0, 1 and 2 give x -300, 0 and 300, so buttons 280 wide stand 20 apart.
            var button = group.Button(difficulty.ToString(), Palette.Raised, UISound.Confirm).At(Bottom, (index - 1) * 300, 335).Sized(280, 124);
            button.Node.Picture(Emblems[index]).At(Left, 62, 4).Sized(84, 84);
            button.Node.Text(TextFormat.Format(Constant.Localization.Diff, difficulty), 38).At(Center, 44, 5).Sized(156, 60);
            return button;
        }
    }

    public static void Bind(Button[] buttons, params Action[] targets)
    {
        // Zip ends with the shorter list, and whatever is left over in the other is ignored
        // without an error. The dialog's shorter rows rely on this.
        foreach (var (button, target) in buttons.Zip(targets))
        {
            button.Clicked += target;
        }
    }

    /// <summary>A button that fades, and lets the pointer through, while it has no address to open.</summary>
    private static Button Link(Box page, string name, string icon, float x)
    {
        var holder = page.Group(name + "Link");
        var button = holder.IconButton(name, icon).At(BottomRight, x, 72);
        var look = holder.Attach(new CanvasGroup());
        // Both effects are set on the group around the button and follow Interactable alone, so
        // code that disables the button need not touch its look.
        holder.Attach(new Follow(() => (look.Alpha, look.CatchesPointer) = (button.Interactable ? 1 : 0.3f, button.Interactable)));
        return button;
    }
}

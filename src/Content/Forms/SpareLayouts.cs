/*
 * Builds small windows over a shaded page: a reward, a choice of difficulty, a dialog with one to
 * three buttons, and the progress of an update. Window makes the shade and the panel, and each
 * builder adds its content and attaches the form. The choice of difficulty and the binding of
 * button rows come from StartLayout. UpdateResource returns the form instead of a node, as Game
 * passes it straight to a service.
 */
using static Fourfold.Engine.Align;

namespace Fourfold.Content;

/// <summary>Forms that are ready for use, though no screen opens them at present.</summary>
public static class SpareLayouts
{
    public static Node Reward()
    {
        var page = Pieces.Page("RewardForm");
        var panel = Window(page, 300);
        panel.Text("UI_Rewards", 48).At(Top, 0, -80).Sized(700, 70);
        var take = panel.Button("Take", Palette.Gold, "Dialog.ConfirmButton", sound: UISound.Reward).At(Bottom, 0, 88).Sized(260, 88);
        take.Clicked += page.Attach(new RewardForm()).AcquireReward;
        return page;
    }

    public static Node Difficulty()
    {
        var page = Pieces.Page("DiffForm");
        var panel = Window(page, 410, width: 1000);
        var choice = StartLayout.Difficulties(panel, "Choice", "UI_NewRun", out var buttons);
        // The group is laid out for the title screen, with buttons at y 335 and the heading at
        // 432. Moving it down by 100 brings them to 235 and 332, inside a window 410 high.
        choice.AnchoredPosition = new Vector2(0, -100);
        var close = panel.Button("CloseDiff", Palette.Hero, "UI_Done", sound: UISound.Back).At(Bottom, 0, 88).Sized(270, 88);
        // The heading is found by its text key, so this name must match the key passed to
        // Difficulties above.
        var form = page.Attach(new DiffForm { desc = choice.Find("UI_NewRun")!.Get<Label>()! });
        StartLayout.Bind(buttons, form.Diff0, form.Diff1, form.Diff2);
        close.Clicked += form.Close;
        return page;
    }

    public static Node Dialog()
    {
        // The order matters: it has to agree with the indices given to Captions and with the order
        // of the handlers in Bind.
        string[] names = ["Confirm", "Cancel", "Other"];
        var page = Pieces.Page("DialogForm");
        var panel = Window(page, 460);

        // Mode n has the first n buttons.
        var rows = Enumerable.Range(1, names.Length).Select(mode => panel.Group($"Mode{mode}")).ToArray();
        // Centres each row. One button gets place 0, two get -0.5 and 0.5, and three get -1, 0 and
        // 1; at 270 a step, three stand at x -270, 0 and 270.
        var buttons = rows
            .Select((row, last) => names[..(last + 1)].Select((name, index) => Answer(row, name, index - last / 2f)).ToArray()).ToArray();
        // Leaves the row with a single button as the one shown at first.
        Array.ForEach(rows[1..], row => row.Active = false);
        var form = page.Attach(new DialogForm
        {
            m_TitleText = panel.Text(48).At(Top, 0, -76).Sized(780, 70),
            m_MessageText = panel.Text(30).Wrapping().At(Top, 0, -215).Sized(780, 170),
            m_ModeObjects = rows,
            m_ConfirmTexts = Captions(0),
            m_CancelTexts = Captions(1),
            m_OtherTexts = Captions(2),
        });
        foreach (var row in buttons)
        {
            // A row may have fewer buttons than there are handlers; Bind stops at the shorter
            // list, so the first row gets only the confirm handler.
            StartLayout.Bind([.. row.Select(answer => answer.Button)], form.OnConfirmButtonClick, form.OnCancelButtonClick, form.OnOtherButtonClick);
        }

        return page;

        // Row i has i + 1 buttons, so the first rows lack the one asked for and are skipped.
        // Confirm yields three captions, Cancel two and Other one.
        Label[] Captions(int index) => [.. buttons.Skip(index).Select(row => row[index].Caption)];

        static (Button Button, Label Caption) Answer(Box row, string name, float place)
        {
            var color = name == "Confirm" ? Palette.Hero : Palette.Raised;
            var button = row.Button(name, color).At(Bottom, place * 270, 88).Sized(250, 88);
            return (button, button.Caption(color));
        }
    }

    public static UpdateResourceForm UpdateResource()
    {
        var page = Pieces.Page("UpdateResourceForm");
        var panel = Window(page, 240);
        var trough = panel.Group("Progress").At(Bottom, 0, 70).Sized(760, 36);
        return page.Attach(new UpdateResourceForm
        {
            m_DescriptionText = panel.Text(32).At(Top, 0, -80).Sized(780, 60),
            m_ProgressSlider = trough.Attach(new Slider(trough.Bar(Palette.Hero))),
        });
    }

    private static Box Window(Box page, float height, float width = 900)
    {
        page.Shade(0.75f);
        return page.Picture("Panel").Sized(width, height).Box;
    }
}

/*
 * Builds the battle screen as a tree of nodes and wires it to a BattleForm. Build places the
 * meters, clock, joystick and buttons, hands the parts that change to the form through its fields,
 * and then lets Bind connect the buttons. The smaller builders are public because the sandbox
 * battle screen is put together from them too, and the equip screen borrows Badge. Whatever
 * follows the game's state by colour or sprite is refreshed by a Follow callback that reads the
 * managers.
 */
using static Fourfold.Engine.Align;

namespace Fourfold.Content;

/// <summary>The heads-up display of a run, in the dark bands above and below the field.</summary>
public static class BattleLayout
{
    public static Node Build()
    {
        var hud = Pieces.Page("BattleForm");
        var health = Meter(hud, "Heart", Palette.Health, -46);
        var experience = Meter(hud, "Gem", Palette.Experience, -98);

        var clock = hud.Picture("Panel").At(Top, 0, -68).Sized(520, 100).Box;
        clock.Picture("IconFlag", Palette.Muted).At(Left, 56).Sized(40, 40);
        clock.Picture("IconClock", Palette.Muted).At(Left, 326).Sized(40, 40);
        var difficulty = hud.Picture("Panel").At(TopRight, -150, -68).Sized(220, 80).Box;

        var stick = hud.Picture("StickBase").At(BottomLeft, 136, 104).Sized(188, 188);
        stick.CatchesPointer = true;
        stick.Node.Name = "Joystick";
        hud.Text("UI_MoveHint", 24, Palette.Muted).At(BottomLeft, 810, 30).Sized(1020, 36);

        var play = PlayButton(hud, out var caption);
        var equip = EquipButton(hud);
        var badge = Badge(equip.Node);

        // The initializer runs from top to bottom, and several of its lines add nodes to the hud.
        // EndPanel therefore has to stay the last of them, or what is added after it would lie
        // over the panel. The parent of the badge's label is the pill, so upgradeGO is the pill
        // with its count, not the whole button.
        var form = hud.Attach(new BattleForm
        {
            hpProcess = health.Fill,
            hpText = health.Text,
            expProcess = experience.Fill,
            expText = experience.Text,
            waveText = clock.Text(40, align: Left).At(Left, 190).Sized(200, 60),
            timerText = clock.Text(40, align: Left).At(Left, 426).Sized(136, 60),
            timerText2 = hud.Text(110, Palette.Gold).Shadowed().At(Top, 0, -220).Sized(400, 150),
            diffText = difficulty.Text(32, Palette.Muted).Filling(16),
            joystick = stick.Node.Attach(new Joystick { handle = stick.Node.Picture("StickKnob").Sized(84, 84).Box, maxRadius = 60 }),
            soliderProcess = SpawnBar(hud),
            battleText = caption,
            equipGO = equip.Node,
            upgradeGO = badge.Node.Parent!,
            upgradeCountText = badge,
            endBattleGO = EndPanel(hud, out var leave),
        });
        // The button leave exists only once the initializer above has run EndPanel, so binding has
        // to wait until here.
        Bind(form, play, equip, leave);
        return hud;
    }

    /// <summary>
    /// Takes the type that BattleForm and TestBattleForm share, so one set of handlers serves both.
    /// Handlers are added, not replaced: binding the same buttons twice would run each action
    /// twice.
    /// </summary>
    public static void Bind(BattleScreen form, Button play, Button equip, Button leave)
    {
        play.Clicked += form.PlayOrPause;
        equip.Clicked += form.OpenEquipForm;
        leave.Clicked += form.EndBattle;
    }

    /// <summary>A bar at the top left, with an icon before it and a text on it.</summary>
    public static (Image Fill, Label Text) Meter(Box hud, string icon, Color color, float y)
    {
        // The meters at y -46 and -98 are 52 apart, so bars 42 high leave a gap of 10 and the
        // icons, 52 high, just touch.
        var bar = hud.Group(icon + "Bar").At(TopLeft, 320, y).Sized(440, 42);
        var fill = bar.Bar(color);
        bar.Picture(Art.Effect(icon)).At(Left, -36).Sized(52, 52);
        return (fill, bar.Text(26).Shadowed().Filling(2));
    }

    public static Button PlayButton(Box hud, out Label caption)
    {
        var button = hud.Button("Play", Palette.Hero, UISound.Confirm).At(BottomRight, -160, 80).Sized(260, 104);
        caption = button.Caption(Palette.Hero, "IconPlay");
        // The icon is looked up by the name given to Caption above, so the two strings must change
        // together.
        var icon = button.Node.Find("IconPlay")!.Get<Image>()!;
        // Keeps the sprite that the icon starts with as the play picture, which has to be read
        // before the callback below first swaps it.
        var (play, pause) = (icon.Sprite, Art.Interface("IconPause"));
        // Shows what a press leads to, not the present state: play while paused, pause while
        // running.
        button.Node.Attach(new Follow(() => icon.Sprite = BattleManager.Instance.IsPause() ? play : pause));
        return button;
    }

    /// <summary>
    /// Its centre is 280 left of the play button's, which leaves 20 between two buttons 260 wide.
    /// </summary>
    public static Button EquipButton(Box hud) =>
        hud.Button("Equip", Palette.Gold, "UI_Equip", "IconBoard").At(BottomRight, -440, 80).Sized(260, 104);

    /// <summary>The count of pending rewards on the corner of a button. It calls for attention only while there are some.</summary>
    public static Label Badge(Node button)
    {
        var pill = button.Picture("Pill").At(TopRight, -30, -2).Sized(72, 44);
        // The hero data is looked up afresh on each run, so a replaced reward list is noticed.
        // Only the colour is set here; the number is left to the holder of the returned label.
        pill.Node.Attach(new Follow(() =>
            pill.Color = BattleHeroManager.Instance.BattleHeroData.Rewards.Count > 0 ? Palette.Health : Palette.Raised));
        return pill.Node.Text(28).Filling(3);
    }

    public static SoliderProcess SpawnBar(Box hud)
    {
        const float Length = 900;
        // Trough and track share the centre x 810. The trough is 940 wide and the track 900, so 20
        // of trough shows beyond each end.
        hud.Group("SpawnTrough").At(BottomLeft, 810, 92).Sized(Length + 40, 26).Bar(Palette.Raised.Faded(0.6f));
        hud.Picture("IconFlag", Palette.Hero).At(BottomLeft, 1304, 104).Sized(40, 40);
        var track = hud.Group("SpawnBar").At(BottomLeft, 810, 92).Sized(Length, 0);
        return track.Attach(new SoliderProcess { proecess = track, soliderItem = Node.Template(track, Icon) });

        static SoliderProcessItem Icon()
        {
            var box = new Box("Solider").Sized(60, 60);
            // The image is attached first, as part of the initializer, so the item already holds
            // its icon when it joins the box.
            return box.Attach(new SoliderProcessItem { icon = box.Attach(new Image()) });
        }
    }

    /// <summary>Added last, so that it covers and blocks everything else.</summary>
    public static Node EndPanel(Box hud, out Button leave)
    {
        // All parts of the panel are children of this one node, so switching it switches backdrop,
        // texts and button together.
        var cover = hud.Cover().Node;
        cover.Name = "EndPanel";
        cover.Picture(Art.Backdrop("Title"), Color.White.Faded(0.25f)).Filling();
        var panel = cover.Picture("Panel").Sized(760, 620).Box;
        panel.Picture("Defeat").At(Top, 0, -150);
        panel.Text("UI_Defeat", 60).At(Top, 0, -300).Sized(660, 84);
        panel.Text("UI_DefeatHint", 28, Palette.Muted).Wrapping().At(Top, 0, -396).Sized(640, 88);
        leave = panel.Button("EndBattle", Palette.Hero, "UI_ToTitle", sound: UISound.Back).At(Bottom, 0, 96).Sized(380, 96);
        return cover;
    }
}

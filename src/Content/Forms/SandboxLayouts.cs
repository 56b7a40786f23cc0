/*
 * Builds the test versions of the battle and equip screens from the same pieces as the real ones,
 * so a change to BattleLayout, EquipLayout or InfoLayouts shows up here as well. Battle adds
 * buttons that change the enemies' difficulty, and Equip adds a button for new units and shows the
 * coordinates of the cells. Each creates its form with the parts it needs, binds the buttons
 * afterwards and returns the root of the page.
 */
using static Fourfold.Engine.Align;

namespace Fourfold.Content;

/// <summary>The developers' screens, which open when the form table names them in place of the battle and equip forms.</summary>
public static class SandboxLayouts
{
    public static Node Battle()
    {
        var hud = Pieces.Page("TestBattleForm");
        var health = BattleLayout.Meter(hud, "Heart", Palette.Health, -46);
        // Meter makes a fill in any case. The form takes only the text of this one, so the fill is
        // given a clear colour.
        var experience = BattleLayout.Meter(hud, "Gem", Color.Clear, -98);
        // The two buttons stand 120 to either side of the difficulty number, which is centred at x
        // -200.
        var easier = hud.IconButton("Easier", "IconMinus").At(TopRight, -320, -68);
        var harder = hud.IconButton("Harder", "IconPlus").At(TopRight, -80, -68);
        var play = BattleLayout.PlayButton(hud, out var caption);
        var equip = BattleLayout.EquipButton(hud);
        // As on the real battle screen, EndPanel comes last among the lines that add to the hud,
        // and it also supplies the button leave for Bind.
        var form = hud.Attach(new TestBattleForm
        {
            hpProcess = health.Fill,
            hpText = health.Text,
            expText = experience.Text,
            enemyDifficulty = hud.Text(44).At(TopRight, -200, -66).Sized(130, 64),
            enemyCount = hud.Text(44).At(Top, 0, -66).Sized(300, 64),
            soliderProcess = BattleLayout.SpawnBar(hud),
            battleText = caption,
            endBattleGO = BattleLayout.EndPanel(hud, out var leave),
        });
        BattleLayout.Bind(form, play, equip, leave);
        easier.Clicked += form.SubEnemyDiffcult;
        harder.Clicked += form.AddEnemyDiffcult;
        return hud;
    }

    public static Node Equip()
    {
        var page = Pieces.Page("TestEquipForm");
        var (standby, board, cell, firstCell) = EquipLayout.Board(page, showsCoordinates: true);
        var refresh = EquipLayout.StripButton(page, "Refresh", Palette.Gold, "UI_AddUnit", "IconPlus", 980);
        var rotate = EquipLayout.RotateButton(page);
        var close = EquipLayout.CloseButton(page);

        var holder = InfoLayouts.Holder(page, "EquipFormInfo");
        // This one description is shared: both EquipFormInfo and the form below hold it, so what
        // either writes appears in the same card.
        var info = InfoLayouts.Description(holder);
        // Panel gives all three cards the same offset from the holder, so any two shown together
        // would overlap.
        holder.Attach(new EquipFormInfo { info = info, soliderAtrbInfo = AtrbPanel(holder), soliderSkillInfo = NeighbourPanel(holder) });

        var form = page.Attach(new TestEquipForm
        {
            standbyPos = standby,
            equipPos = board,
            grid = cell,
            gridStartPos = firstCell,
            info = info,
            refreshGO = refresh.Node,
        });
        refresh.Clicked += form.RefreshUnits;
        rotate.Clicked += form.ClickRotate;
        close.Clicked += form.Close;
        return page;
    }

    private static SoliderAtrbInfo AtrbPanel(Box holder)
    {
        var panel = InfoLayouts.Panel(holder, Palette.Solider);
        // The rows are stacked in the order of these lines, since each call of Row adds its row to
        // the panel at once.
        return panel.Attach(new SoliderAtrbInfo
        {
            hp = Row(EAtrb.HP),
            damage = Row(EAtrb.Attack),
            crit = Row(EAtrb.Crit),
            dodge = Row(EAtrb.Dodge),
            moveSpeed = Row(EAtrb.MoveSpeed),
            generateRaito = Row(EAtrb.GenerateInternal),
        });

        Item Row(EAtrb atrb)
        {
            var row = InfoLayouts.Row(Palette.Text);
            // The caption is a localization key built from the attribute, so a new attribute needs
            // a dictionary entry under that key. The value label stays empty here and is reached
            // through the returned item.
            row.key.Node.Attach(new LocalizationTag { Localization = TextFormat.Format(Constant.Localization.AtrbName, atrb) });
            panel.Add(row.Node);
            return row;
        }
    }

    private static SoliderSkillInfo NeighbourPanel(Box holder)
    {
        var panel = InfoLayouts.Panel(holder, Palette.Solider);
        // Makes the full number of rows in advance. The component below gets no references to
        // them, so they can be reached only as children of its panel, and anything else added
        // there would mix with them.
        for (int i = 0; i < FigureTemplates.FullStack; i++)
        {
            panel.Add(InfoLayouts.Row(Palette.Gold).Node);
        }

        return panel.Attach(new SoliderSkillInfo());
    }
}

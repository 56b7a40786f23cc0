/*
 * Builds the panel on which the player picks one of three rewards. Build makes the shaded ground,
 * the heading and the button that uncovers the board, which the caller has to bind, and Card makes
 * each choice. A press anywhere on a card goes to its RewardItem, whose data also decides the
 * card's colour and kind.
 */
using static Fourfold.Engine.Align;

namespace Fourfold.Content;

/// <summary>The three reward cards, over the board and the stand-by area but clear of the buttons on the right.</summary>
public static class RewardLayout
{
    /// <summary>
    /// The strip buttons of the equip screen are 250 wide around x 1775 and so begin at 1650, which
    /// leaves 10 free.
    /// </summary>
    private const float Width = 1640;

    public static RewardPanel Build(Box page, out Button seeBoard)
    {
        var holder = page.Group("RewardPanel");
        // With sorting of its own, the panel's place in the drawing order does not depend on when
        // it was added to the page.
        holder.Attach(new Canvas { OverrideSorting = true, SortingOrder = 30 });
        var panel = holder.Shade(1).At(Left, Width / 2).Sized(Width, Screen.Height).Box;
        var heading = panel.Text("UI_ChooseReward", 54).At(Top, 0, -110).Sized(1200, 80);
        seeBoard = panel.Button("SeeBoard", Palette.Raised, "UI_SeeBoard", "IconBoard").At(Bottom, 0, 110).Sized(380, 92);
        return holder.Attach(new RewardPanel
        {
            panelRoot = panel,
            refreshGO = heading.Node,
            rewardItems = [.. Enumerable.Range(0, 3).Select(index => Card(panel, index))],
        });
    }

    private static RewardItem Card(Box panel, int index)
    {
        // Indices 0, 1 and 2 give x -490, 0 and 490, so cards 450 wide stand 40 apart.
        var frame = panel.Picture("Card").At(Center, (index - 1) * 490, 5).Sized(450, 680);
        var button = frame.Pressable($"Card{index}", new Button(), UISound.Reward);
        var card = frame.Box;
        // One label for each kind, all in the same place. The callback below colours the matching
        // one and makes the others clear; without reward data none matches, and all are clear.
        var kinds = new[] { ERewardType.Skill, ERewardType.Atrb, ERewardType.Solider }
            .Select(kind => (Kind: kind, Label: card.Text($"UI_Kind{kind}", 26).At(Top, 0, -48).Sized(380, 40)))
            .ToArray();
        var item = card.Attach(new RewardItem
        {
            name = card.Text(42).At(Top, 0, -100).Sized(390, 60),
            unitEntityPos = card.Add(new Box("Preview")).At(Top, 0, -225),
            desc = card.Text(29, align: Top).Wrapping().At(Bottom, 0, 176).Sized(386, 286),
        });
        button.Clicked += item.AcquireReward;
        card.Attach(new Follow(() =>
        {
            frame.Color = Palette.Of(item.unitData);
            foreach (var (kind, label) in kinds)
            {
                label.Color = kind == item.rewardData?.RewardType ? frame.Color : Color.Clear;
            }
        }));
        return item;
    }
}

/*
 * Plays the reward cards of the equip screen mostly as a player would, by clicks, and checks them
 * against the stored run. A prepared run is given one random seed for each reward it has to spend,
 * and the cards are dealt from the first seed in the list. Taking a card spends that reward, saves
 * the unit and deals the next one. Cards looks up the form at each call, so tests can go on using
 * it after a restart or a new deal.
 */
using static Fourfold.Tests.EquipBoard;

namespace Fourfold.Tests;

public class RewardTests
{
    [Fact]
    public void ARewardOffersTheSameChoicesAtEveryShowingAndRollsOnlyItsSoldiersAgain()
    {
        // Thirty seeds leave enough rewards to spend until one deal shows all three kinds at once,
        // so that the comparisons below cover a soldier as well as the other two kinds.
        using var game = Open(new PreparedRun().WithRewards([.. Enumerable.Range(1, 30)]));
        while (Cards(game).DistinctBy(card => card.rewardData!.RewardType).Count() < 3)
        {
            game.Click("Card0");
        }

        var first = Offer();
        var firstRolls = Rolled();
        // GenerateIdx is the ID that the next unit will get. The two clicks below put the cards
        // aside and bring them back, and only three IDs are used up, so just one of them makes new
        // units.
        int nextID = game.Run.GenerateIdx;
        game.Click("Rewards");
        game.Click("Rewards");
        Assert.Equal(first, Offer());
        Assert.Equal([nextID, nextID + 1, nextID + 2], Cards(game).Select(card => card.unitData!.UnitID));
        Assert.NotEqual(firstRolls, Rolled());

        game.Click("CloseEquip");
        // After a restart only the stored seed is left to deal from, so an equal offer shows that
        // the choices follow from it.
        game.Restart();
        game.Click("Continue");
        game.Click("Equip");
        Assert.Equal(first, Offer());

        // A soldier's shape is left out as null, since soldiers are made anew at each showing; the
        // other units must keep theirs.
        List<(RewardData?, EShape?)> Offer() =>
            Cards(game).ConvertAll(card => (card.rewardData, card.unitData is Data_SoliderUnit ? null : card.unitData?.Shape));

        List<float> Rolled() => [.. Cards(game).Select(card => card.unitData).OfType<Data_SoliderUnit>().SelectMany(unit => Constant.Solider.SoliderAtrbs.Select(unit.GetAtrb))];
    }

    [Fact]
    public void ChoicesComeInTheirOddsAndFromEveryRow()
    {
        using var game = Open(new PreparedRun().WithRewards(0));
        var random = new Random(1);
        List<RewardData> offered = [];
        // Each round deals three cards, so 500 rounds give 1500 choices. A kind with a share of
        // 0.4 is due about 600 times, and the tolerance lets it range from 540 to 660. The fixed
        // seed of random makes each test run see the same deals.
        while (offered.Count < 1500)
        {
            // Overwriting the seed of the only reward gives a new deal without spending it.
            game.Run.BattleData.BattleHeroData.Rewards[0].RandomSeed = random.Next();
            game.Form<EquipForm>().ShowPanel(true);
            game.Step();
            offered.AddRange(Cards(game).Select(card => card.rewardData!));
        }

        foreach (var (kind, share) in new[] { (ERewardType.Atrb, 0.4), (ERewardType.Skill, 0.4), (ERewardType.Solider, 0.2) })
        {
            var rows = offered.Where(choice => choice.RewardType == kind).Select(choice => choice.ID).ToList();
            Assert.Equal(share, (double)rows.Count / offered.Count, tolerance: 0.04);
            // Fails both when a row is never offered and when an ID outside the table turns up.
            Assert.Equal(Enumerable.Range(0, RewardData.RowCount(kind)), rows.Distinct().Order());
        }
    }

    [Fact]
    public void CardsDescribeTheirUnitsFromTheTables()
    {
        var options = WithTexts(
        [
            ("EquipName_1", "Axe"), ("EquipDesc_1", "{0}|{1}"), ("SkillName_0", "Bolt"), ("SkillDesc_0", "{0}|{1}|{2}"), ("SoliderName_0", "Guard"),
            .. Constant.Solider.SoliderAtrbs.Select(atrb => ($"AtrbName_{atrb}", $"<{atrb}>")),
        ]);
        // One row for each skill, numbered by its enum value, with the three figures that fill the
        // places in SkillDesc_0.
        string skills = string.Concat(Enum.GetValues<ESkillID>().Select(skill => $"|{(int)skill}||{skill}|1|2.5|3\n"));
        using var game = Open(
            new PreparedRun().WithRewards(1),
            options.WithTable("AtrbUnit", "|0||HP|5|Empty|9\n|1||Attack|3|Crit|-1.5\n").WithTable("SkillUnit", skills));
        var card = Cards(game)[0];

        // The second attribute of row 0 is Empty, so its 9 must not reach the unit.
        Assert.Equivalent(new Atrb { HP = 5 }, Fill<Data_AtrbUnit>(ERewardType.Atrb, 0).Atrb);
        Assert.Equivalent(new Atrb { Attack = 3, Crit = -1.5f }, Fill<Data_AtrbUnit>(ERewardType.Atrb, 1).Atrb);
        Assert.Equal(("Axe", "3|-1.5"), (card.name.Text, card.desc.Text));

        Assert.Equal(ESkillID.BulletEachTime, Fill<Data_SkillUnit>(ERewardType.Skill, 0).SkillID);
        Assert.Equal(("Bolt", "1|2.5|3"), (card.name.Text, card.desc.Text));

        var solider = Fill<Data_SoliderUnit>(ERewardType.Solider, 0);
        Assert.Equal(("Guard", UnitTexts.Description(solider)), (card.name.Text, card.desc.Text));
        // Each attribute has its own format: 103.6 is rounded to 104, 12.5 gets one decimal and a
        // percent sign, 1.5 becomes 1.50s. Dodge isn't set, yet it is listed as 0.0%.
        solider.BaseAtrb = new Atrb { HP = 103.6f, Attack = 7, Crit = 12.5f, MoveSpeed = 2, GenerateInternal = 1.5f };
        Assert.Equal(
            "<HP>:      104\n<Attack>:      7\n<Crit>:      12.5%\n<Dodge>:      0.0%\n<MoveSpeed>:      2.0%\n<GenerateInternal>:      1.50s\n",
            UnitTexts.Description(solider));

        // Fills the same card again with a chosen table row. SetReward isn't awaited, so a frame
        // is stepped before the unit is read.
        T Fill<T>(ERewardType kind, int row)
        {
            card.SetReward(new RewardData(kind, row, RandomSeed: 1), _ => { }).Detach();
            game.Step();
            return Assert.IsType<T>(card.unitData);
        }
    }

    [Fact]
    public void ATakenUnitIsSavedAtOnceAndLiesInTheStandbyArea()
    {
        using var game = Open(new PreparedRun().WithRewards(1, 2));
        var form = game.Form<EquipForm>();
        // The number of rewards left after each take. Seed 1 is spent first, so the store then
        // holds just seed 2, and after the second take nothing.
        foreach (int left in new[] { 1, 0 })
        {
            // On the card's picture, which must not catch the press.
            var card = Cards(game)[2];
            // Kept before the click, because the next deal puts another unit on the card.
            var unit = card.unitData!;
            game.Click(card.unitEntityPos.Position.XY());

            Assert.Equal((unit.ID, unit.Shape, false), (game.StoredRun.Own(unit).ID, game.StoredRun.Own(unit).Shape, unit.IsPlace));
            Assert.Equal(Enumerable.Repeat(2, left), game.StoredRun.BattleData.BattleHeroData.Rewards.Select(reward => reward.RandomSeed));
            Assert.Equal(($"+{left}", left > 0), (form.upgradeCountText.Text, game.CanClick("Card0")));
            Assert.True(Hand.StandbyPos.Contains(EntityOf(unit).Node.Position.XY()));
        }

        // With no reward left the cards show no pictures, so only the two taken units remain.
        Assert.Equal(2, ShownUnits.Count);
    }

    [Fact]
    public void CardsBlockTheBoardUntilPutAsideAndTheButtonBringsThemBack()
    {
        using var game = Open(Army().WithRewards(1));
        Assert.DoesNotContain(Hand.UnitEntities.Keys, id => game.TryPickUp(id));

        game.Click("SeeBoard");
        game.Drag(0, new Vector2Int(12, 10));
        // Equal counts mean that the pictures of the three cards are gone while the cards are
        // aside.
        Assert.Equal(Hand.UnitEntities.Count, ShownUnits.Count);

        game.Click("Rewards");
        Assert.True(game.CanClick("Card0"));
        Assert.False(game.TryPickUp(0));
    }

    [Fact]
    public void ACardFilledTwiceWithinAFrameShowsOnlyItsLastPicture()
    {
        using var game = Open(new PreparedRun().WithRewards(1, 2, 3));
        // Both touches fall within one frame, so the cards are filled for the second reward and at
        // once again for the third.
        game.TouchTogether("Card0", "Card1");
        Assert.Equal(2, Hand.UnitEntities.Count);
        // Units get their IDs in card order, so sorting by ID lines the pictures up with the
        // cards. A picture left over from the second reward would make the lists differ.
        Assert.Equal(Cards(game).Select(card => card.unitData), ShownUnits.Except(Hand.UnitEntities.Values).Select(entity => entity.UnitData).OrderBy(unit => unit.UnitID));
    }

    [Fact]
    public void TheStandAloneFormSpendsAReward()
    {
        using var game = TestGame.Continue(new PreparedRun().WithRewards(1, 2));
        GameEntry.UI.OpenUIForm(UIFormId.RewardForm, new RewardFormData(1));
        game.Step();
        game.Click("Take");
        Assert.Null(game.FindForm<RewardForm>());
        // The reward with seed 1 was spent, and the one with seed 2 is still stored.
        Assert.Equal(2, Assert.Single(game.StoredRun.BattleData.BattleHeroData.Rewards).RandomSeed);
        Assert.Equal("+1", game.Form<BattleForm>().upgradeCountText.Text);
    }

    private static List<RewardItem> Cards(TestGame game) => game.Form<EquipForm>().rewardPanel.rewardItems;
}

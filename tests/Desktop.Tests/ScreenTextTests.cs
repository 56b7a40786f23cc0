/*
 * Checks, once for each language, that the installed font has the characters of the localized
 * texts and that labels need little shrinking. It measures the battle form, then freshly built
 * templates, then a reward card filled with each kind and row in turn. A label of size 40 may
 * shrink to 34 and no further.
 */
namespace Fourfold.Tests;

/// <summary>The game's texts in the real font.</summary>
public class ScreenTextTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("zh-CN")]
    public void EveryTextHasItsGlyphsAndFitsItsBoxAtNearlyFullSize(string language)
    {
        using var font = FontSearch.Open(AppContext.BaseDirectory);
        var options = new LaunchOptions { Platform = platform => platform with { Font = font, SystemLanguage = language } };
        using var game = TestGame.Continue(new PreparedRun(wave: 98).WithRewards(1), options);

        var texts = GameEntry.DataTable.GetTable<DRLocalization>().Select(row => row.Value).Concat(Constant.Game.Languages.Values).Concat(Constant.Game.LanguageRestart.Values);
        // The texts are joined and reduced to distinct characters, so each glyph is looked up
        // once.
        Assert.All(string.Concat(texts).Distinct(), character => Assert.True(font.HasGlyph(character)));

        AssertFits(game.Form<BattleForm>().Node);
        foreach (var template in Catalog.Create().Values.Select(build => build()))
        {
            // A template is built outside the running game, so its tagged texts are filled in
            // before they are measured.
            TaggedTexts.Localize(template);
            AssertFits(template);
        }

        game.Click("Equip");
        var card = game.Form<EquipForm>().rewardPanel.rewardItems[0];
        foreach (var kind in Enum.GetValues<ERewardType>())
        {
            for (int row = 0; row < RewardData.RowCount(kind); row++)
            {
                card.SetReward(new RewardData(kind, row, 0), _ => { }).Detach();
                // A frame is run after the card changes, before its labels are measured.
                game.Step();
                AssertFits(card.Node);
            }
        }
    }

    // Rows of a stack get their size only once they are shown.
    private static void AssertFits(Node root) =>
        Assert.All(root.Collect<Label>([]).Where(label => label.Text.Length > 0 && label.Node.GetAbove<StackLayout>() is null), label =>
            Assert.True(label.Fitted.FontSize >= 0.85f * label.FontSize, $"'{label.Text}' had to shrink to {label.Fitted.FontSize} from {label.FontSize}."));
}

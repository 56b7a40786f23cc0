/*
 * Checks where text breaks into lines and how a label picks its font size.
 */
namespace Fourfold.Tests;

public class TextTests : EngineTest
{
    // At this size a Latin letter is 5.6 wide and a Chinese character 10.
    [Theory]
    [InlineData("one\u00A0two\u00A0three", 40, "one\u00A0two|three")]
    [InlineData("a unbreakable b", 30, "a|unbreakable|b")]
    [InlineData("一二三四五", 30, "一二三|四五")]
    [InlineData("一二三，四", 30, "一二|三，四")]
    [InlineData("一二（三）", 30, "一二|（三）")]
    [InlineData("伤害+120%提升", 35, "伤害|+120%|提升")]
    [InlineData("a\n\nb", 100, "a||b")]
    [InlineData("（一）。二", 15, "（一）。|二")]
    public void LinesBreakAtSpacesAndBetweenChineseCharacters(string text, float width, string lines)
    {
        var block = new TextBlock();

        // A word too long for the width stays whole, and closing marks never begin a line: in 30,
        // three characters would fit, but the comma takes 三 down with it.
        block.Arrange(text, 10, width);

        Assert.Equal(lines, string.Join('|', block.Lines));
    }

    [Fact]
    public void ALabelShrinksToFitAndGrowsBack()
    {
        var label = AddBox(Page, 500, 500).Attach(new Label { Text = "一二三四五", FontSize = 30 });
        // Five characters at 30 need 150, but the box is 100 wide, so they shrink to 20; two need
        // only 60.
        Assert.Equal(20, label.Fitted.FontSize);

        label.Text = "一二";
        Assert.Equal(30, label.Fitted.FontSize);
    }
}

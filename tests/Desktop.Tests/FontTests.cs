namespace Fourfold.Tests;

public class FontTests
{
    [Fact]
    public void TheFontDrawsEnglishAndChineseAndKnowsWhatItLacks()
    {
        using var font = FontSearch.Open(AppContext.BaseDirectory);

        Assert.All("Ag战，\u00A0", character => Assert.True(font.HasGlyph(character)));
        Assert.False(font.HasGlyph(0x10FFFD));
        Assert.Equal(1, font.Advance('战'), 0.01f);
        Assert.Equal(font.Advance(' '), font.Advance('\u00A0'));
        Assert.Equal(0, font.Rasterize('\u00A0', 40).Width);

        var tailed = font.Rasterize('g', 40);
        Assert.InRange(tailed.Top, 15, tailed.Height - 4);
        Assert.Contains(byte.MaxValue, tailed.Coverage);
    }

    [Theory]
    [InlineData("HOME", ".local/share/fonts")]
    [InlineData("HOME", ".fonts/noto")]
    [InlineData("XDG_DATA_HOME", "fonts")]
    [InlineData("XDG_DATA_DIRS", "fonts/opentype")]
    public void TheFontIsFoundInTheUsualFolders(string variable, string below)
    {
        using var folder = new TempFolder();
        using var environment = new EnvironmentScope((variable, folder.Path));

        Assert.Contains(folder.Write($"{below}/NotoSansCJK-Bold.ttc", ""), FontSearch.SystemFonts());
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a font")]
    [InlineData("OTTO\0\u0001\0\0\0\0\0\0cmap\0\0\0\0\u007F\0\0\0\0\0\0\u0010")]
    public void ADamagedFontIsAnErrorAndNotACrash(string contents)
    {
        using var folder = new TempFolder();

        Assert.Throws<IOException>(() => new TrueTypeFont(folder.Write("Bad.ttf", contents)));
    }
}

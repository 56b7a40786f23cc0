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

    // A null value stands for the test's folder. A relative one would be taken from the current folder, which is that folder too.
    [Theory]
    [InlineData("HOME", null, ".local/share/fonts", true)]
    [InlineData("HOME", null, ".fonts/noto", true)]
    [InlineData("XDG_DATA_HOME", null, "fonts", true)]
    [InlineData("XDG_DATA_DIRS", null, "fonts/opentype", true)]
    [InlineData("XDG_DATA_HOME", "data", "data/fonts", false)]
    [InlineData("XDG_DATA_HOME", "", "fonts", false)]
    [InlineData("XDG_DATA_DIRS", "/usr/share:data", "data/fonts", false)]
    public void TheFontIsFoundInTheUsualFoldersAndNotThroughARelativeOne(string variable, string? value, string below, bool isFound)
    {
        using var folder = new TempFolder();
        using var environment = new EnvironmentScope((variable, value ?? folder.Path));
        string font = folder.Write($"{below}/NotoSansCJK-Bold.ttc", "");
        string current = Environment.CurrentDirectory;
        Environment.CurrentDirectory = folder.Path;
        try
        {
            var found = FontSearch.SystemFonts().Select(Path.GetFullPath).ToArray();

            if (isFound)
            {
                Assert.Contains(font, found);
            }
            else
            {
                Assert.DoesNotContain(font, found);
            }
        }
        finally
        {
            Environment.CurrentDirectory = current;
        }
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

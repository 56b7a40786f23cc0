namespace Fourfold.Tests;

public class FontTests
{
    private const string NotoFile = "NotoSansCJK-Bold.ttc";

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
        string font = folder.Write($"{below}/{NotoFile}", "");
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

    // Each face: the language that it is named in, then the code pages that it claims.
    [Theory]
    [InlineData("ja 932 936 | ko 949 936 | zh-CN 936 | zh-TW 950", 2)]
    [InlineData("ja 932 936 | zh-CN", 1)]
    [InlineData("zh-TW 950 | ja 932 936 | zh-CN 936 | zh-CN 936", 2)]
    [InlineData("zh-TW 950 | ja 932 936 | ko 949 936", 1)]
    [InlineData("zh-TW 950 | ko 949", 0)]
    [InlineData("zh-TW 950", 0)]
    public void AFaceOfACollectionIsChosenForSimplifiedChineseByWhatItSaysOfItself(string faces, int chosen)
    {
        using var folder = new TempFolder();

        Assert.Equal(chosen, FontFaces.SimplifiedChinese(folder.Write("Fonts.ttc", FontFiles.Claiming(faces))));
    }

    [Fact]
    public void ARealCollectionOfAnyNameIsOpenedAtItsSimplifiedChineseFaceWhereverItLies()
    {
        string? noto = FontSearch.SystemFonts().FirstOrDefault(path => Path.GetFileName(path) == NotoFile && File.Exists(path));
        Assert.True(noto is not null, $"This test needs {NotoFile}, which the package fonts-noto-cjk installs.");

        // Its faces are Japanese, Korean, Simplified Chinese, Traditional Chinese and Hong Kong Chinese, then the same in monospace.
        // Here the Traditional Chinese face comes first, and the Japanese one, which claims the Simplified Chinese code page too, next.
        using var folder = new TempFolder();
        string reordered = folder.Write("Fonts.ttc", FontFiles.Reordered(File.ReadAllBytes(noto), 3, 0, 1, 4, 2, 5, 6, 7, 8, 9));
        using var environment = new EnvironmentScope((FontSearch.OverrideVariable, reordered));
        using var font = FontSearch.Open(AppContext.BaseDirectory);

        Assert.Equal((reordered, 4), (font.Path, font.Face));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a font")]
    [InlineData("OTTO\0\u0001\0\0\0\0\0\0cmap\0\0\0\0\u007F\0\0\0\0\0\0\u0010")]
    [InlineData("ttcf\0\u0001\0\0\0\0\0\u0002\0\0\0\u0014")]
    [InlineData("ttcf\0\u0001\0\0\0\0\0\u0001\0\0\u0001\0")]
    [InlineData("ttcf\0\u0001\0\0\0\0\0\u0001\0\0\0\u0010\0\u0001\0\0\0\u0001\0\0\0\0\0\0name\0\0\0\0\0\0\u0001\0\0\0\0\u0012")]
    public void ADamagedFontIsAnErrorAndNotACrash(string contents)
    {
        using var folder = new TempFolder();
        string path = folder.Write("Bad.ttc", contents);

        // Opened as it is, and as the search opens it: at the face chosen by what the faces say of themselves, which reads more.
        Assert.Throws<IOException>(() => new TrueTypeFont(path));
        Assert.Throws<IOException>(() => new TrueTypeFont(path, FontFaces.SimplifiedChinese(path)));
    }
}

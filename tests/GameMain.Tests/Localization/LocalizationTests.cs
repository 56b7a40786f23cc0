/*
 * Checks how texts are looked up, formatted and read from the built-in XML. The test framework
 * creates a new instance for each test, so each gets its own DataApp and disposes it afterwards,
 * while the texts are reached through the static GameEntry.
 */
namespace Fourfold.Tests;

public sealed class LocalizationTests : IDisposable
{
    private readonly DataApp app = new();

    private static LocalizationService Texts => GameEntry.Localization;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Under a German culture numbers would read 0,25, so the expected points show that formatting
    /// ignores the current culture.
    /// </summary>
    [Fact]
    public void Texts_are_found_by_key_and_filled_in()
    {
        using var culture = new CultureScope("de-DE");
        app.LoadTable("Localization", "|1||Diff_Diff1|Not so\\nhard\n|2||Pair|{1}/{0:F1}\n|3||Pair|shadowed");
        // The enum name completes the key Diff_Diff1. The space comes back as a no-break space and
        // the written \n as a line break.
        Assert.Equal("Not\u00A0so\nhard", Texts.GetConnectString(Constant.Localization.Diff, EGameDiff.Diff1));
        // Keys are case-sensitive, and an unknown key is returned as the text, or used as the
        // format in the next line.
        Assert.Equal("pair", Texts.GetString("pair"));
        Assert.Equal("No key 3", Texts.GetLocalizedString("No key {0}", 3));
        Assert.Equal("0.25/1.0", Texts.GetLocalizedStrings("Pair", [1, 0.25f]));
        // A surplus argument is ignored here, while the array overload below returns the bare key
        // when given three values.
        Assert.Equal("0.25/1.0", Texts.GetLocalizedString("Pair", 1f, 0.25f, 9f));
        Assert.Equal("Pair", Texts.GetLocalizedStrings("Pair", [1, 2, 3]));
    }

    /// <summary>
    /// Both dictionaries define Yes, so the value Aye shows that only the English one was read,
    /// past comments, stray text and unknown elements.
    /// </summary>
    [Fact]
    public void The_built_in_data_gives_the_build_and_the_current_languages_strings()
    {
        const string Xml = """
            <?xml version="1.0" encoding="UTF-8"?>
            <Dictionaries><!-- note --><Other/>
              <Dictionary Language="ChineseSimplified"><String Key="Yes" Value="是"/></Dictionary>
              <Dictionary Language="English">text<Other/><String Key="Yes" Value="Aye"/></Dictionary>
            </Dictionaries>
            """;
        var builtin = new BuiltinDataComponent("""{ "InternalGameVersion": 3, "GameVersion": "1.0.0", "IOSAppUrl": null }""", Xml, null);
        builtin.InitBuildInfo();
        builtin.InitDefaultDictionary();
        Assert.Equal(("1.0.0", 3), (builtin.BuildInfo?.GameVersion, builtin.BuildInfo?.InternalGameVersion));
        Assert.Equal(new("Yes", "Aye"), Assert.Single(Texts.Dictionary));
    }

    /// <summary>
    /// The number is how many strings remain after the refusal: those read before the faulty entry
    /// are kept, not rolled back.
    /// </summary>
    [Theory]
    [InlineData("no XML", 0)]
    [InlineData("<Other/>", 0)]
    [InlineData("<Dictionaries><Dictionary/></Dictionaries>", 0)]
    [InlineData("<Dictionaries><Dictionary Language='English'><String Key='a' Value=''/><String Key='b'/></Dictionary></Dictionaries>", 1)]
    [InlineData("<Dictionaries><Dictionary Language='English'><String Key='a' Value=''/><String Key='a' Value=''/></Dictionary></Dictionaries>", 1)]
    [InlineData("<!DOCTYPE d [<!ENTITY e 'x'>]><Dictionaries><Dictionary Language='English'><String Key='a' Value='&e;'/></Dictionary></Dictionaries>", 0)]
    public void A_malformed_dictionary_or_one_with_a_document_type_is_refused(string xml, int stringsKept)
    {
        Assert.False(Texts.Parse(xml));
        Assert.Equal(stringsKept, Texts.Dictionary.Count);
        Assert.Contains("malformed", app.Errors);
    }
}

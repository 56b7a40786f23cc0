namespace Fourfold.Tests;

/// <summary>
/// Checks that a new LocalizationService takes its language from the platform's language tag, which
/// BareApp lets each case replace.
/// </summary>
public sealed class LocalizationServiceTests
{
    /// <summary>
    /// A script such as Hans outweighs the region after it, and "kok" must not pass for "ko" by its
    /// first two letters.
    /// </summary>
    [Theory]
    [InlineData("zh", Language.ChineseSimplified)]
    [InlineData("zh_CN.UTF-8", Language.ChineseSimplified)]
    [InlineData("zh-Hans-HK", Language.ChineseSimplified)]
    [InlineData("zh-TW", Language.ChineseTraditional)]
    [InlineData("en-GB", Language.English)]
    [InlineData("kok-IN", Language.Unspecified)]
    [InlineData("", Language.Unspecified)]
    public void The_language_starts_as_the_systems(string tag, Language expected)
    {
        using var app = new BareApp(platform => platform with { SystemLanguage = tag });
        Assert.Equal(expected, new LocalizationService(new LocalizationParser()).Language);
    }
}

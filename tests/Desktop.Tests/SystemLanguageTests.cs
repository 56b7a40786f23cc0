/*
 * Checks that LANGUAGE, LC_ALL, LC_MESSAGES and LANG are consulted in that order.
 */
namespace Fourfold.Tests;

public class SystemLanguageTests
{
    /// <summary>
    /// An empty variable counts as unset: with LC_ALL empty, LC_MESSAGES decides. Of the list
    /// zh_CN:en, the first entry wins.
    /// </summary>
    [Theory]
    [InlineData("zh_CN:en", "en_US.UTF-8", null, "en_US.UTF-8", "zh")]
    [InlineData(null, "zh_CN.UTF-8", "en_US.UTF-8", "en_US.UTF-8", "zh")]
    [InlineData("", "en_US.UTF-8", null, "zh_CN.UTF-8", "en")]
    [InlineData(null, "", "zh_CN.UTF-8", "en_US.UTF-8", "zh")]
    [InlineData(null, null, null, "zh_CN.UTF-8", "zh")]
    public void TheVariablesCountInTheUsualOrder(string? language, string? all, string? messages, string lang, string expected)
    {
        using var environment = new EnvironmentScope(("LANGUAGE", language), ("LC_ALL", all), ("LC_MESSAGES", messages), ("LANG", lang));

        Assert.StartsWith(expected, DesktopPlatform.SystemLanguage());
    }
}

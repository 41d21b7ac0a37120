/*
 * Checks how the system's language and country choose the language of the texts: Chinese is
 * divided by country and is traditional when no country is given, a missing language gives
 * English, and Japanese gives Other.
 */
namespace Tramello.Desktop.Tests;

public sealed class LanguageTests
{
    [Theory]
    [InlineData("zh", null, DeviceLanguage.ChineseTraditional)]
    [InlineData("zh", "TW", DeviceLanguage.ChineseTraditional)]
    [InlineData("zh", "HK", DeviceLanguage.ChineseTraditional)]
    [InlineData("zh", "CN", DeviceLanguage.ChineseSimplified)]
    [InlineData("zh", "SG", DeviceLanguage.ChineseSimplified)]
    [InlineData("th", "TH", DeviceLanguage.Thai)]
    [InlineData("en", "GB", DeviceLanguage.English)]
    [InlineData(null, null, DeviceLanguage.English)]
    [InlineData("ja", "JP", DeviceLanguage.Other)]
    public void The_systems_locale_picks_the_column_of_its_texts(string? language, string? country, DeviceLanguage chosen) =>
        Assert.Equal(chosen, DesktopServices.LanguageOf(language, country));
}

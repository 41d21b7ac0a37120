/*
 * Checks the shipped texts in four languages, then the loader's rules on small JSON files.
 * LocalizationManager.FilePath is static, so a test that points it at the scratch file would
 * affect later ones unless Dispose put the shipped path back.
 */
using System.Text.RegularExpressions;

namespace Tramello.Shell.Tests;

public sealed class LocalizationTests : IDisposable
{
    private readonly EmptyScene scene = new();
    private readonly string shipped = LocalizationManager.FilePath;
    private readonly string scratch = Path.GetTempFileName();

    public void Dispose()
    {
        LocalizationManager.FilePath = shipped;
        File.Delete(scratch);
        scene.Dispose();
    }

    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.ChineseTraditional)]
    [InlineData(DeviceLanguage.ChineseSimplified)]
    [InlineData(DeviceLanguage.Thai)]
    public void Every_shipped_text_is_there_with_its_placeholders_and_can_be_drawn(DeviceLanguage language)
    {
        LocalizationManager.Load(DeviceLanguage.English);
        var english = LocalizationManager.GetKeys("").ToDictionary(key => key, LocalizationManager.GetText);
        var label = Scenes.Root.Label("Text", Theme.Body);

        Assert.NotEmpty(english);
        Assert.All(english.Keys, key =>
        {
            label.Text = LocalizationManager.GetLanguageText(key, language);
            // The label is used to find characters its font cannot draw, which the text alone
            // would not reveal.
            Assert.False(label.Text is "" or LocalizationManager.NotFound || label.LacksGlyphs);
            Assert.Equal(Placeholders(english[key]), Placeholders(label.Text));
        });
    }

    [Theory]
    [InlineData(DeviceLanguage.ChineseTraditional, "hk")]
    [InlineData(DeviceLanguage.ChineseSimplified, "cn")]
    [InlineData(DeviceLanguage.Thai, "th")]
    [InlineData(DeviceLanguage.Other, "en")]
    public void The_language_chooses_the_column_and_an_empty_key_is_skipped(DeviceLanguage language, string text)
    {
        Start("""{"items":[{"key":"A.B","zh_hk":"hk","zh_cn":"cn","thai":"th","en":"en"},{"key":"","en":"none"}]}""");

        Assert.Equal(text, LocalizationManager.GetLanguageText("A.B", language));
        Assert.Equal(["A.B"], LocalizationManager.GetKeys(""));
        Assert.Equal("Text Not Found {0}", LocalizationManager.GetText("A.C"));
    }

    /// <summary>
    /// The cases are a duplicate key, JSON cut off in the middle, and an object with no items.
    /// </summary>
    [Theory]
    [InlineData("""{"items":[{"key":"A.B","en":"one"},{"key":"A.B","en":"two"}]}""")]
    [InlineData("""{"items":[null""")]
    [InlineData("{}")]
    public void A_damaged_file_never_becomes_ready(string json)
    {
        Start(json);

        Assert.False(LocalizationManager.isDataReady);
    }

    /// <summary>
    /// Sorting lets a translation reorder its arguments, while a lost or doubled one still shows.
    /// The closing brace is left out of the match, so {0} and {0:N2} both count as {0.
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) =>
        Regex.Matches(text, @"\{\d").Select(found => found.Value).Order();

    private void Start(string json)
    {
        // The path must point at the scratch file before the manager is attached, because callers
        // assert straight afterwards without running a frame.
        File.WriteAllText(LocalizationManager.FilePath = scratch, json);
        Scenes.Root.Attach(new LocalizationManager());
    }
}

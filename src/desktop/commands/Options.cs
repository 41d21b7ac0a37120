/*
 * Builds the command-line options that the commands share, and reads their values. Checked is the
 * base: its parser hands the text to a reader, and Read turns a null from that reader into a parse
 * error, which CommandLine.Run reports before a command acts. Choice and Number are Checked with a
 * ready-made reader. Apart from the profile, an option left out gives null, and the command that
 * reads it supplies the default.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;
using Tramello.Engine;
using Tramello.Server;

namespace Tramello.Desktop;

/// <summary>The options that several commands share, and the means to define more that refuse a bad value with advice.</summary>
public static class Options
{
    private const int LargestSide = 8192;

    public static Option<Size?> Size { get; } = Checked(
        "--size", "WxH", $"a size such as 1280x720, each side from {GameWindow.SmallestSide} to {LargestSide}", ReadSize)
        .Described("The window's size; one not wider than high gives the phone layouts. The default is 1280x720.");

    public static Option<DeviceLanguage?> Language { get; } = Choice(
        "--lang",
        ("en", DeviceLanguage.English),
        ("zh_hk", DeviceLanguage.ChineseTraditional),
        ("zh_cn", DeviceLanguage.ChineseSimplified),
        ("thai", DeviceLanguage.Thai))
        .Described("The language of the game's texts.");

    public static Option<DevicePlatform?> Platform { get; } = Choice(
        "--platform", ("desktop", DevicePlatform.Desktop), ("android", DevicePlatform.Android), ("ios", DevicePlatform.Ios))
        .Described("Whose rules for updates and purchases the game follows. The default is desktop.");

    public static Option<PlayerGroup?> Group { get; } = Choice(
        "--group",
        ("standard", PlayerGroup.Standard),
        ("gift-cards", PlayerGroup.GiftCardsOnly),
        ("tables", PlayerGroup.BaccaratAndRoulette))
        .Described("The group that the local server gives new accounts: every game and way to add credit, gift cards "
            + "as the only way, or baccarat and roulette only. The default is standard.");

    /// <summary>
    /// Not nullable, since the factory fills in a folder when the option is left out.
    /// Engine.Profile is written out because Profile alone means this option here.
    /// </summary>
    public static Option<string> Profile { get; } = new("--profile")
    {
        HelpName = "DIR",
        Description = "The folder for settings and the local server's accounts.",
        DefaultValueFactory = _ => Engine.Profile.DefaultFolder,
    };

    /// <summary>
    /// PlayCommand falls back on this. The description of --size names the same numbers in its
    /// text, so change both together.
    /// </summary>
    public static Size DefaultSize { get; } = new(1280, 720);

    /// <summary>An option whose value is read by <paramref name="read"/>, which gives null for a bad one.</summary>
    public static Option<T?> Checked<T>(string name, string valueName, string expected, Func<string, T?> read) => new(name)
    {
        HelpName = valueName,
        CustomParser = result => Read(result, name, expected, read),
    };

    public static Option<T?> Choice<T>(string name, params (string Word, T Value)[] choices)
        where T : struct
    {
        // The values are made nullable so that an unknown word looks up as null. With plain T it
        // would give the enum's zero value and pass as a valid choice. Words match by exact case,
        // and a word listed twice throws here.
        var values = choices.ToDictionary(choice => choice.Word, choice => (T?)choice.Value);
        return Checked(name, string.Join('|', values.Keys), $"one of {string.Join(", ", values.Keys)}", values.GetValueOrDefault);
    }

    /// <summary>
    /// T is int? and not int: for an unconstrained T, T? on int is plain int, which could not carry
    /// the null that marks a bad number.
    /// </summary>
    public static Option<int?> Number(string name, int least, int most) => Checked<int?>(
        name, "N", $"a whole number from {least} to {most}", text => ReadNumber(text, least, most));

    public static Option<T> Described<T>(this Option<T> option, string description)
    {
        option.Description = description;
        return option;
    }

    /// <summary>
    /// Both ends are allowed. Text that is no number or overflows an int gives null, just as one
    /// out of range does.
    /// </summary>
    internal static int? ReadNumber(string text, int least, int most) =>
        int.TryParse(text, out var number) && number >= least && number <= most ? number : null;

    internal static T? Read<T>(ArgumentResult result, string name, string expected, Func<string, T?> read)
    {
        var text = result.Tokens[0].Value;
        var value = read(text);
        if (value is null)
        {
            result.AddError($"{name} takes {expected}, not '{text}'.");
        }

        return value;
    }

    /// <summary>
    /// The pattern wants exactly two sides, both read: 1280x720 passes, while 1280, 1x2x3 and
    /// 100x720 (100 is below the smallest side of 240) give null.
    /// </summary>
    private static Size? ReadSize(string text) =>
        text.Split('x').Select(side => ReadNumber(side, GameWindow.SmallestSide, LargestSide)).ToArray()
            is [{ } width, { } height]
            ? new Size(width, height)
            : null;
}

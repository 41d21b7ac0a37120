/*
 * Holds SVG text with an ordered list of text replacements, and turns them into drawing calls or a
 * cache key. The text is read on first use, and the size is parsed from it separately. Fingerprint
 * and Paint both start from Complete, which applies the replacements and adds the shared
 * definitions, so the key follows the text that is drawn.
 */
using System.Numerics;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Tramello.Engine;

/// <summary>SVG text, completed with the shared definitions that it refers to.</summary>
internal sealed partial class SvgSource : IPictureSource
{
    private readonly string folder;
    private readonly Lazy<string> markup;
    private readonly Lazy<Vector2> size;
    private readonly (string From, string To)[] changes;

    public SvgSource(string folder, Func<string> read)
        : this(folder, new Lazy<string>(read), [])
    {
    }

    private SvgSource(string folder, Lazy<string> markup, (string From, string To)[] changes)
    {
        this.folder = folder;
        this.markup = markup;
        this.changes = changes;
        size = new Lazy<Vector2>(ReadSize);
    }

    public Vector2 Size => size.Value;

    public static string Document(float width, float height, string elements) =>
        """<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" """
        + $"""width="{width}" height="{height}">{elements}</svg>""";

    /// <summary>
    /// The new changes run after the older ones, and the copy shares the lazy text, so a variant
    /// does not read it again.
    /// </summary>
    public SvgSource Replacing((string From, string To)[] more) => new(folder, markup, [.. changes, .. more]);

    public string Fingerprint() => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Complete())), 0, 16);

    public void Paint(SKCanvas canvas)
    {
        using var svg = new SKSvg();
        canvas.DrawPicture(svg.FromSvg(Complete()) ?? throw new InvalidDataException("The SVG draws nothing."));
    }

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootTag();

    /// <summary>
    /// The leading white space keeps stroke-width out, and a unit is dropped: 12px reads as 12.
    /// </summary>
    [GeneratedRegex("""\s(width|height)=["']([\d.]+)""")]
    private static partial Regex Dimension();

    private string Complete()
    {
        // Replacements come first, so that an id they bring in is looked up too.
        var own = Change(markup.Value);
        var root = RootTag().Match(own);
        var shared = SharedDefinitions.For(folder).NeededBy(own, Change);
        return own.Insert(root.Index + root.Length, $"<defs>{shared}</defs>");
    }

    /// <summary>
    /// Each change works on the result of the one before: a to b, then b to c, turns a into c.
    /// </summary>
    private string Change(string text) =>
        changes.Aggregate(text, (changed, change) => changed.Replace(change.From, change.To, StringComparison.Ordinal));

    private Vector2 ReadSize()
    {
        // Measures the text before replacement; without a root tag the match is empty, so the
        // count is 0 and this throws.
        var sides = Dimension().Matches(RootTag().Match(markup.Value).Value)
            .ToDictionary(match => match.Groups[1].Value, match => float.Parse(match.Groups[2].Value));
        return sides.Count == 2
            ? new Vector2(sides["width"], sides["height"])
            : throw new InvalidDataException($"An SVG in {folder} has no width and height.");
    }
}

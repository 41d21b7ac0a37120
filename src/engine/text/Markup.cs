/*
 * Splits a tagged text into index ranges, each with the colour and size that hold there. Parse
 * walks the matches of Tag in order, and Apply pushes or pops one of two stacks for each. The tops
 * of those stacks are the look of the text that follows.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tramello.Engine;

/// <summary>A stretch of a text with one look; a null colour is the label's own.</summary>
internal readonly record struct TextSpan(int Start, int End, Color? Color, float Size);

/// <summary>Reads the tags &lt;color=red&gt;, &lt;color=#ffd54f&gt; and &lt;size=40&gt;. Anything else is text.</summary>
internal static partial class Markup
{
    // Lightened where the pure colour would not read on a dark ground.
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Hex(0xa0a0a0),
        ["gray"] = Color.Hex(0xa0a0a0),
        ["red"] = Color.Hex(0xff5a4d),
        ["orange"] = Color.Hex(0xffa52e),
        ["yellow"] = Color.Hex(0xffe066),
        ["green"] = Color.Hex(0x4fdc8b),
        ["lime"] = Color.Hex(0x8dff6b),
        ["cyan"] = Color.Hex(0x6ff0ff),
        ["blue"] = Color.Hex(0x62aeff),
        ["purple"] = Color.Hex(0xc58cff),
    };

    /// <summary>
    /// Adds to spans without clearing it, and adds at least one span, which may be empty. At size
    /// 20, "a", an 11-character red tag and "b" give 0 to 1 with a null colour and 12 to 13 in red.
    /// </summary>
    public static void Parse(string text, float size, List<TextSpan> spans)
    {
        var colors = new Stack<Color?>([null]);
        var sizes = new Stack<float>([size]);
        var start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            // Must be taken before Apply changes the stacks, as it describes the text in front of
            // the tag.
            var before = new TextSpan(start, tag.Index, colors.Peek(), sizes.Peek());
            if (Apply(tag, colors, sizes))
            {
                spans.Add(before);
                start = tag.Index + tag.Length;
            }
        }

        spans.Add(new TextSpan(start, text.Length, colors.Peek(), sizes.Peek()));
    }

    [GeneratedRegex("<color=(?:#(?<hex>[0-9a-fA-F]{6})|(?<name>[a-zA-Z]+))>|<size=(?<size>[1-9][0-9]{0,2})>|</color>|</size>")]
    private static partial Regex Tag();

    private static bool Apply(Match tag, Stack<Color?> colors, Stack<float> sizes)
    {
        if (tag.Groups["hex"] is { Success: true } hex)
        {
            colors.Push(Color.Hex(uint.Parse(hex.Value, NumberStyles.HexNumber)));
        }
        else if (tag.Groups["size"] is { Success: true } size)
        {
            sizes.Push(int.Parse(size.Value));
        }
        else if (Named.TryGetValue(tag.Groups["name"].Value, out var named))
        {
            colors.Push(named);
        }
        else
        {
            // The count checks keep the bottom entry, so Peek never meets an empty stack. A
            // refused tag leaves start alone and so stays in the text.
            return tag.Value switch
            {
                "</color>" => colors.Count > 1 && colors.TryPop(out _),
                "</size>" => sizes.Count > 1 && sizes.TryPop(out _),
                _ => false,
            };
        }

        return true;
    }
}

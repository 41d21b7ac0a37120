using System.Numerics;
using System.Text;

namespace Tramello.Engine;

/// <summary>A shaped glyph with its look, in canvas units at the text's full size. A blank one has no face.</summary>
internal readonly record struct Glyph(
    FontFace? Face, ushort Id, int Index, float Size, Color? Color, float Advance, Vector2 Offset, BreakQuality BreakBefore);

/// <summary>A range of glyphs set on one baseline, measured down from the top of the text.</summary>
internal readonly record struct TextLine(int First, int End, float Width, float Baseline);

/// <summary>
/// Shapes a text once and breaks it into lines for any width. Its lists are reused, so setting a text is cheap.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>The height of capitals and digits, in ems. Lines are centred on it, as the eye does.</summary>
    public const float CapHeight = 0.72f;

    private const float SpaceWidth = 0.26f;
    private const float TabWidth = 1;

    private readonly List<TextSpan> spans = [];
    private TextStyle style = TextStyle.Plain;
    private char previous;

    public List<Glyph> Glyphs { get; } = [];

    public List<TextLine> Lines { get; } = [];

    /// <summary>The size of the broken text. Without the room between lines at top and bottom, one line is one em high.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>True when a line had to end inside a word.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>The em of the largest line, which sizes set in markup may make larger than the style's.</summary>
    public float LargestEm { get; private set; }

    public void Shape(string text, TextStyle textStyle, bool markup)
    {
        if (!markup)
        {
            Shape(text.AsSpan(), textStyle);
            return;
        }

        spans.Clear();
        Markup.Parse(text, textStyle.Size, spans);
        ShapeSpans(text, textStyle);
    }

    /// <summary>Shapes a plain text, which may live in a buffer that is written again later.</summary>
    public void Shape(ReadOnlySpan<char> text, TextStyle textStyle)
    {
        spans.Clear();
        spans.Add(new TextSpan(0, text.Length, null, textStyle.Size));
        ShapeSpans(text, textStyle);
    }

    private void ShapeSpans(ReadOnlySpan<char> text, TextStyle textStyle)
    {
        (style, previous) = (textStyle, ' ');
        Glyphs.Clear();
        foreach (var span in spans)
        {
            for (var at = span.Start; at < span.End;)
            {
                at = LineBreaks.IsBlank(text[at]) ? AddBlank(text, at, span) : AddRun(text, at, span);
            }
        }
    }

    public void Break(float width)
    {
        Lines.Clear();
        (Size, SplitsWord, LargestEm) = (Vector2.Zero, false, 0);
        var top = 0f;
        for (var first = 0; first < Glyphs.Count; first = Lines[^1].End)
        {
            var end = EndOfLine(first, width);
            var (used, em) = Measure(first, end);
            var leading = em * (style.LineHeight - 1) / 2;
            top += Lines.Count == 0 ? 0 : leading;
            Lines.Add(new TextLine(first, end, used, top + em * (1 + CapHeight) / 2));
            (Size, LargestEm) = (new Vector2(Math.Max(Size.X, used), top + em), Math.Max(LargestEm, em));
            top += em + leading;
        }
    }

    private static int CharacterAt(ReadOnlySpan<char> text, int at, out int length)
    {
        Rune.DecodeFromUtf16(text[at..], out var rune, out length);
        return rune.Value;
    }

    private int AddBlank(ReadOnlySpan<char> text, int at, TextSpan span)
    {
        var ems = text[at] switch { ' ' => SpaceWidth + style.LetterSpacing, '\t' => TabWidth, _ => 0 };
        Glyphs.Add(new Glyph(null, 0, at, span.Size, null, ems * span.Size, default, LineBreaks.Between(previous, text[at])));
        previous = text[at];
        return at + 1;
    }

    // Digits are shaped one by one: unkerned they keep equal widths, and a counting meter never misses the cache.
    private int AddRun(ReadOnlySpan<char> text, int start, TextSpan span)
    {
        var face = Fonts.For(CharacterAt(text, start, out var length), style.Typeface, style.Bold);
        var end = start + length;
        while (end < span.End && !char.IsAsciiDigit(text[start]) && !char.IsAsciiDigit(text[end])
            && !LineBreaks.IsBlank(text[end])
            && Fonts.For(CharacterAt(text, end, out length), style.Typeface, style.Bold) == face)
        {
            end += length;
        }

        var spacing = Fonts.IsThai(text[start]) ? 0 : style.LetterSpacing;
        var lastCluster = -1;
        foreach (var shaped in face.Shape(text[start..end]))
        {
            var at = start + shaped.Cluster;
            var quality = shaped.Cluster == lastCluster
                ? BreakQuality.None
                : LineBreaks.Between(at == start ? previous : text[at - 1], text[at]);
            var offset = new Vector2(shaped.X + spacing / 2, -shaped.Y) * span.Size;
            Glyphs.Add(
                new Glyph(face, shaped.Id, at, span.Size, span.Color, (shaped.Advance + spacing) * span.Size, offset, quality));
            lastCluster = shaped.Cluster;
        }

        previous = text[end - 1];
        return end;
    }

    private int EndOfLine(int first, float width)
    {
        var (good, poor, x) = (first, first, Glyphs[first].Advance);
        for (var i = first + 1; i < Glyphs.Count; i++)
        {
            switch (Glyphs[i].BreakBefore)
            {
                case BreakQuality.Forced:
                    return i;
                case BreakQuality.Good:
                    good = i;
                    break;
                case BreakQuality.Poor:
                    poor = i;
                    break;
            }

            x += Glyphs[i].Advance;
            if (x > width && Glyphs[i].Face is not null && Math.Max(good, poor) > first)
            {
                SplitsWord |= good == first;
                return good > first ? good : poor;
            }
        }

        return Glyphs.Count;
    }

    private (float Width, float Em) Measure(int first, int end)
    {
        var (x, width, em) = (0f, 0f, 0f);
        for (var i = first; i < end; i++)
        {
            x += Glyphs[i].Advance;
            if (Glyphs[i].Face is not null)
            {
                (width, em) = (x, Math.Max(em, Glyphs[i].Size));
            }
        }

        return (width, em > 0 ? em : Glyphs[first].Size);
    }
}

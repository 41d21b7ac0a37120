using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tramello.Engine;

/// <summary>A glyph as the shaper places it, in ems. The cluster is the index of its character in the shaped text.</summary>
internal readonly record struct ShapedGlyph(ushort Id, int Cluster, float Advance, float X, float Y);

/// <summary>One font file, with the runs of text already shaped in it. It lives as long as the process.</summary>
internal sealed class FontFace(SKTypeface typeface)
{
    private const int UnitsPerEm = 1024;
    private const int MostCachedRuns = 4096;

    private readonly Dictionary<string, ShapedGlyph[]> runs = [];
    private readonly SKFont font = new(typeface) { Subpixel = true, Hinting = SKFontHinting.None, LinearMetrics = true };
    private readonly Lazy<Font> shaper = new(() => OpenShaper(typeface));

    public SKTypeface Typeface => typeface;

    public bool Has(int character) => font.ContainsGlyph(character);

    /// <summary>The one shared font object, set to a size.</summary>
    public SKFont AtSize(float size)
    {
        font.Size = size;
        return font;
    }

    public ShapedGlyph[] Shape(ReadOnlySpan<char> text)
    {
        var cache = runs.GetAlternateLookup<ReadOnlySpan<char>>();
        if (!cache.TryGetValue(text, out var glyphs))
        {
            if (runs.Count == MostCachedRuns)
            {
                runs.Clear();
            }

            cache[text] = glyphs = ShapeAnew(text);
        }

        return glyphs;
    }

    private static Font OpenShaper(SKTypeface typeface)
    {
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        var opened = new Font(face);
        opened.SetScale(UnitsPerEm, UnitsPerEm);
        opened.SetFunctionsOpenType();
        return opened;
    }

    private ShapedGlyph[] ShapeAnew(ReadOnlySpan<char> text)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        shaper.Value.Shape(buffer);
        const float em = UnitsPerEm;
        return
        [
            .. buffer.GlyphInfos.Zip(buffer.GlyphPositions, (info, place) => new ShapedGlyph(
                (ushort)info.Codepoint, (int)info.Cluster, place.XAdvance / em, place.XOffset / em, place.YOffset / em)),
        ];
    }
}

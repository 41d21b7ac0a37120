using System.Numerics;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tramello.Engine;

/// <summary>
/// Text standing in a space, on a card of its own size. It reads the colour and size tags that labels read; a tab moves
/// on to the next tab stop, and CR LF, LF or CR ends a line.
/// </summary>
public sealed partial class SpaceText
{
    /// <summary>Pixels of the text's picture per unit of its style, for sharp text when seen close.</summary>
    private const float Sharpness = 2;

    private readonly SpaceNode node;
    private readonly List<(string Text, Vector2 At)> cells = [];
    private SKImage? image;
    private bool isStale = true;

    internal SpaceText(SpaceNode node, TextStyle style, float worldPerUnit)
    {
        (this.node, Style, WorldPerUnit) = (node, style, worldPerUnit);
        node.Material = new Material { Lit = false, Transparent = true, Text = this };
    }

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                (field, isStale) = (value, true);
                Layout();
            }
        }
    } = "";

    public SpaceNode Node => node;

    public TextStyle Style { get; }

    /// <summary>World units per unit of the style's size.</summary>
    public float WorldPerUnit { get; }

    /// <summary>The distance between tab stops, in units of the style.</summary>
    public float TabStop
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            (field, isStale) = (value, true);
            Layout();
        }
    } = 160;

    /// <summary>The laid-out size, in units of the style.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Each piece of text between tabs and line ends, with the tags still open before it, and its top left.</summary>
    public IReadOnlyList<(string Text, Vector2 At)> Cells => cells;

    /// <summary>The text's picture, drawn again after a change; on the main thread only, as shaping is.</summary>
    internal SKImage? Image()
    {
        if (!isStale)
        {
            return image;
        }

        isStale = false;
        image?.Dispose();
        image = null;
        if (Size.X < 1 || Size.Y < 1)
        {
            return null;
        }

        var info = new SKImageInfo((int)MathF.Ceiling(Size.X * Sharpness), (int)MathF.Ceiling(Size.Y * Sharpness));
        using var surface = SKSurface.Create(info);
        using var painter = new Painter(null);
        painter.BeginPlain(surface.Canvas, Sharpness);
        var (layout, drawing) = (new TextLayout(), new TextDrawing());
        foreach (var (text, at) in cells)
        {
            layout.Shape(text, Style with { Align = Anchor.TopLeft }, markup: true);
            layout.Break(float.MaxValue);
            drawing.Build(layout, Style with { Align = Anchor.TopLeft }, Sharpness);
            var saved = surface.Canvas.Save();
            surface.Canvas.Translate(at.X * Sharpness, at.Y * Sharpness);
            drawing.Draw(painter, Style, Style.Color, Sharpness);
            surface.Canvas.RestoreToCount(saved);
        }

        drawing.Dispose();
        image = surface.Snapshot();
        return image;
    }

    /// <summary>Splits a text into lines and tab cells, carrying open tags into every cell.</summary>
    public static IEnumerable<(string Text, int Line, int Column)> Split(string text)
    {
        var open = new List<string>();
        var lines = LineEnd().Split(text);
        for (var line = 0; line < lines.Length; line++)
        {
            var columns = lines[line].Split('\t');
            for (var column = 0; column < columns.Length; column++)
            {
                var prefix = string.Concat(open);
                foreach (Match tag in Tag().Matches(columns[column]))
                {
                    if (tag.Value.StartsWith("</", StringComparison.Ordinal))
                    {
                        var kind = tag.Value[2..^1];
                        var at = open.FindLastIndex(opened => opened.StartsWith($"<{kind}=", StringComparison.Ordinal));
                        if (at >= 0)
                        {
                            open.RemoveAt(at);
                        }
                    }
                    else
                    {
                        open.Add(tag.Value);
                    }
                }

                yield return (prefix + columns[column], line, column);
            }
        }
    }

    [GeneratedRegex("\r\n|\n|\r")]
    private static partial Regex LineEnd();

    [GeneratedRegex("</?(?:color|size)(?:=[^>]*)?>")]
    private static partial Regex Tag();

    private void Layout()
    {
        cells.Clear();
        var layout = new TextLayout();
        var lineHeight = Style.Size * Style.LineHeight;
        var (width, lines) = (0f, 0);
        var x = 0f;
        var currentLine = -1;
        foreach (var (text, line, column) in Split(Text))
        {
            x = line != currentLine ? 0 : MathF.Floor(x / TabStop + 1) * TabStop;
            currentLine = line;
            layout.Shape(text, Style, markup: true);
            layout.Break(float.MaxValue);
            cells.Add((text, new Vector2(x, line * lineHeight)));
            x += layout.Size.X;
            (width, lines) = (Math.Max(width, x), line + 1);
        }

        Size = new Vector2(width, lines == 0 ? 0 : (lines - 1) * lineHeight + Style.Size);
        var pivot = Style.Align;
        node.Mesh = Size.X <= 0 ? null : Mesh.Card(Size * WorldPerUnit);

        // The card stands on its pivot: the style's alignment says which point of it is the node's position.
        node.Mesh = node.Mesh is null ? null : Shifted(node.Mesh, (new Vector2(0.5f) - pivot) * Size * WorldPerUnit);
    }

    private static Mesh Shifted(Mesh mesh, Vector2 by) => new(
        [.. mesh.Vertices.Select(vertex => vertex with { Position = vertex.Position + new Vector3(by, 0) })], mesh.Indices);
}

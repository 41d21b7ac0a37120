/*
 * Turns a TextLayout into positioned glyph blobs and paints them. Build must come before Draw and
 * with the same scale, because the scale is already in the blobs and their places. Place fills the
 * static Placed list, from which Build makes the parts that Draw paints. Placed and Builder are
 * shared by all instances, so two builds must not overlap.
 */
using SkiaSharp;

namespace Tramello.Engine;

/// <summary>
/// A laid-out text in the form that Skia draws, with its origin at the top left: one blob for each colour, or for a text that
/// changes all the time, each glyph from the shared ones.
/// </summary>
internal sealed class TextDrawing : IDisposable
{
    private static readonly SKTextBlobBuilder Builder = new();
    private static readonly List<(Glyph Glyph, SKPoint Place)> Placed = [];

    private readonly List<(SKTextBlob Blob, SKPoint Place, Color? Color)> parts = [];
    private bool sharesGlyphs;
    private SKShader? gradient;
    private (IReadOnlyList<Color>? Colors, float Top, float Bottom) gradientShape;

    public void Build(TextLayout layout, TextStyle style, float scale, bool sharesGlyphs = false)
    {
        // Comes before the flag changes: the old flag tells whether the old blobs are this
        // object's to dispose.
        DropParts();
        this.sharesGlyphs = sharesGlyphs;
        Place(layout, style.Align.X, scale);
        if (sharesGlyphs)
        {
            foreach (var (glyph, place) in Placed)
            {
                parts.Add((SharedGlyphs.For(glyph.Face!, glyph.Id, glyph.Size * scale), place, glyph.Color));
            }
        }
        else
        {
            AddRuns(scale);
        }

        if (layout.Lines.Count > 0)
        {
            // The gradient runs from the top of the first line's capitals to the last line's
            // baseline.
            var top = layout.Lines[0].Baseline - TextLayout.CapHeight * style.Size;
            SetGradient(style.Gradient, top * scale, layout.Lines[^1].Baseline * scale);
        }
    }

    public void Draw(Painter painter, TextStyle style, Color color, float scale)
    {
        var (outline, shadow, fade) = (style.Outline, style.Shadow, Color.White.WithAlpha(color.A));
        // A stroke is centred on the glyph's edge, so twice the width leaves one width outside it.
        var stroke = 2 * outline.Width * scale;
        if (shadow.Color.A > 0)
        {
            var paint = stroke > 0 ? painter.Stroke(shadow.Color * fade, stroke) : painter.Solid(shadow.Color * fade);
            // The offset's y points up while the canvas's points down, hence the minus.
            DrawAll(painter.Canvas, shadow.Offset.X * scale, -shadow.Offset.Y * scale, paint);
        }

        if (stroke > 0)
        {
            DrawAll(painter.Canvas, 0, 0, painter.Stroke(outline.Color * fade, stroke));
        }

        foreach (var (blob, place, own) in parts)
        {
            // The gradient fills only parts without a colour of their own. A part with one takes
            // just the fade from the label's colour; a null one falls through to that colour
            // whole.
            var paint = own is null && gradient is not null
                ? painter.Tinted(color, gradient)
                : painter.Solid(own * fade ?? color);
            painter.Canvas.DrawText(blob, place.X, place.Y, paint);
        }
    }

    public void Dispose()
    {
        DropParts();
        SetGradient(null, 0, 0);
    }

    private static void Place(TextLayout layout, float align, float scale)
    {
        Placed.Clear();
        foreach (var line in layout.Lines)
        {
            // Align is the share of the spare width put on the left: in a layout 100 wide, a line
            // of 60 at 0.5 starts at 20.
            var x = (layout.Size.X - line.Width) * align;
            for (var i = line.First; i < line.End; i++)
            {
                var glyph = layout.Glyphs[i];
                if (glyph.Face is not null)
                {
                    Placed.Add((glyph, new SKPoint((x + glyph.Offset.X) * scale, (line.Baseline + glyph.Offset.Y) * scale)));
                }

                // Glyphs without a face are not drawn but still take up their advance.
                x += glyph.Advance;
            }
        }
    }

    private void AddRuns(float scale)
    {
        for (int first = 0, end; first < Placed.Count; first = end)
        {
            end = AddRun(first, scale);
            // Runs gather in Builder until the colour changes, so a new font or size alone starts
            // no new blob. Red in two fonts, then blue, gives two parts, the first with two runs.
            if (end == Placed.Count || Placed[end].Glyph.Color != Placed[first].Glyph.Color)
            {
                parts.Add((Builder.Build()!, SKPoint.Empty, Placed[first].Glyph.Color));
            }
        }
    }

    /// <summary>Adds the glyphs that look like the first, and returns the index after them.</summary>
    private static int AddRun(int first, float scale)
    {
        var look = Placed[first].Glyph;
        var end = first + 1;
        while (end < Placed.Count && Placed[end].Glyph is var next
            && (next.Face, next.Size, next.Color) == (look.Face, look.Size, look.Color))
        {
            end++;
        }

        var run = Builder.AllocateRawPositionedRun(look.Face!.AtSize(look.Size * scale), end - first);
        for (var i = first; i < end; i++)
        {
            run.Glyphs[i - first] = Placed[i].Glyph.Id;
            run.Positions[i - first] = Placed[i].Place;
        }

        return end;
    }

    private void DrawAll(SKCanvas canvas, float x, float y, SKPaint paint)
    {
        foreach (var (blob, place, _) in parts)
        {
            canvas.DrawText(blob, x + place.X, y + place.Y, paint);
        }
    }

    private void SetGradient(IReadOnlyList<Color>? colors, float top, float bottom)
    {
        // The colour lists are compared by reference, so the same list with changed contents keeps
        // the old shader.
        if (gradientShape != (colors, top, bottom))
        {
            gradient?.Dispose();
            gradientShape = (colors, top, bottom);
            gradient = colors is null ? null : SKShader.CreateLinearGradient(
                new SKPoint(0, top), new SKPoint(0, bottom), [.. colors.Select(color => color.ToSkia())], SKShaderTileMode.Clamp);
        }
    }

    private void DropParts()
    {
        // Shared blobs belong to SharedGlyphs and may be in use by other texts, so they are only
        // let go here.
        if (!sharesGlyphs)
        {
            parts.ForEach(static part => part.Blob.Dispose());
        }

        parts.Clear();
    }
}

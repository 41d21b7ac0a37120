using System.Numerics;
using SkiaSharp;

namespace Tramello.Engine;

/// <summary>What a graphic draws with. The canvas is in the node's own units, with the origin at its pivot and y down.</summary>
public sealed class Painter : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // Tints are rounded to 64 levels a channel, so that an animated one reuses its filters.
    private const int TintLevels = 63;
    private const int MostFilters = 4096;

    private readonly SKPaint paint = new();
    private readonly Dictionary<(int R, int G, int B, bool Grey), SKColorFilter> filters = [];
    private readonly Renderer? renderer;
    private Color shade;
    private bool greyed;
    private bool glows;

    internal Painter(Renderer? renderer) => this.renderer = renderer;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The node's rectangle on the canvas.</summary>
    public SKRect Bounds { get; private set; }

    /// <summary>Pixels per canvas unit, before any node's scale.</summary>
    public float PixelScale { get; private set; }

    /// <summary>How much the node and those above it are scaled, along the more enlarged axis.</summary>
    public float Zoom { get; private set; }

    /// <summary>The shared paint, set to fill shapes and glyphs with a colour under the node's shade.</summary>
    public SKPaint Solid(Color color)
    {
        color *= shade;
        Reset(greyed ? Color.Grey(0.3f * color.R + 0.59f * color.G + 0.11f * color.B).WithAlpha(color.A) : color);
        paint.IsAntialias = true;
        return paint;
    }

    /// <summary>The shared paint, set to draw round-cornered lines.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        Solid(color);
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin, paint.StrokeCap) =
            (SKPaintStyle.Stroke, width, SKStrokeJoin.Round, SKStrokeCap.Round);
        return paint;
    }

    /// <summary>
    /// The shared paint, set to draw an image, or shapes with a shader, multiplied by a tint and the node's shade.
    /// </summary>
    public SKPaint Tinted(Color tint, SKShader? shader = null)
    {
        tint *= shade;
        Reset(Color.White.WithAlpha(tint.A));
        paint.ColorFilter = Filter(tint);
        if (shader is not null)
        {
            (paint.Shader, paint.IsAntialias) = (shader, true);
        }

        return paint;
    }

    /// <summary>
    /// The picture's pixels for showing it at a size in the node's units, or the nearest size that is ready; null while there
    /// is none. Valid for this frame only.
    /// </summary>
    public SKImage? Pixels(Picture picture, Vector2 size) => PixelsAndCore(picture, size)?.Image;

    public void DrawPicture(Picture picture, SKRect place, Color tint)
    {
        if (Pixels(picture, new Vector2(place.Width, place.Height)) is { } pixels)
        {
            Canvas.DrawImage(pixels, place, Smooth, Tinted(tint));
        }
    }

    public void Dispose()
    {
        paint.Dispose();
        DropFilters();
    }

    /// <summary>Set when a picture was asked for that is not ready at its own size.</summary>
    internal bool MissedPictures { get; set; }

    /// <summary>How many times a picture was asked for that was not ready at its own size; it only grows.</summary>
    internal int Misses { get; private set; }

    internal PicturePixels? PixelsAndCore(Picture picture, Vector2 size)
    {
        if (renderer is null)
        {
            MissedPictures = true;
            return null;
        }

        var pixels = renderer.PixelsOf(picture, size * PixelScale, Zoom, out var isExact);
        MissedPictures |= !isExact;
        Misses += isExact ? 0 : 1;
        return pixels;
    }

    internal void Begin(SKCanvas canvas, in Placed placed, Graphic graphic, float pixelScale)
    {
        (Canvas, shade, greyed, glows, PixelScale) = (canvas, placed.Shade, placed.Greyed, graphic.Glows, pixelScale);
        Bounds = new SKRect(placed.Rect.Min.X, -placed.Rect.Max.Y, placed.Rect.Max.X, -placed.Rect.Min.Y);
        Zoom = Math.Max(placed.World.X.Length(), placed.World.Y.Length());
    }

    /// <summary>Draws on a canvas of its own, unshaded, at a number of pixels per unit.</summary>
    internal void BeginPlain(SKCanvas canvas, float pixelScale) =>
        (Canvas, shade, greyed, glows, PixelScale, Zoom) = (canvas, Color.White, false, false, pixelScale, 1);

    private static int Level(float channel) => (int)(Math.Clamp(channel, 0, 1) * TintLevels + 0.5f);

    private static SKColorFilter MakeFilter(float r, float g, float b, bool grey) => grey
        ? SKColorFilter.CreateColorMatrix(
        [
            0.3f * r, 0.59f * g, 0.11f * b, 0, 0,
            0.3f * r, 0.59f * g, 0.11f * b, 0, 0,
            0.3f * r, 0.59f * g, 0.11f * b, 0, 0,
            0, 0, 0, 1, 0,
        ])
        : SKColorFilter.CreateBlendMode(new Color(r, g, b).ToSkia(), SKBlendMode.Modulate);

    private void Reset(Color color)
    {
        paint.Reset();
        paint.Color = color.ToSkia();
        if (glows)
        {
            paint.BlendMode = SKBlendMode.Plus;
        }
    }

    private SKColorFilter? Filter(Color tint)
    {
        var key = (R: Level(tint.R), G: Level(tint.G), B: Level(tint.B), greyed);
        if (key == (TintLevels, TintLevels, TintLevels, false))
        {
            return null;
        }

        if (!filters.TryGetValue(key, out var filter))
        {
            if (filters.Count == MostFilters)
            {
                DropFilters();
            }

            const float levels = TintLevels;
            filters[key] = filter = MakeFilter(key.R / levels, key.G / levels, key.B / levels, greyed);
        }

        return filter;
    }

    private void DropFilters()
    {
        foreach (var filter in filters.Values)
        {
            filter.Dispose();
        }

        filters.Clear();
    }
}

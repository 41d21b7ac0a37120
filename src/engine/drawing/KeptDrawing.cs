using SkiaSharp;

namespace Tramello.Engine;

/// <summary>
/// The pixels of a node that keeps its drawing, with what they were drawn from. A frame costs what it fills, so fifty lines
/// that cross each other cost far more drawn one by one than once into pixels that are then copied.
/// </summary>
internal sealed class KeptDrawing : IDisposable
{
    private List<Look> looks = [];
    private List<Look> drawnLooks = [];
    private SKSurface? surface;
    private SKImage? pixels;
    private SKRectI drawnArea;
    private SKSizeI surfaceSize;
    private bool missedPictures;
    private bool isKept;

    /// <summary>The graphics under the node in this frame, in drawing order.</summary>
    public List<int> Members { get; } = [];

    public long Frame { get; private set; } = -1;

    /// <summary>False when something under the node cannot be kept, so that all of it is drawn as usual.</summary>
    public bool CanKeep { get; private set; }

    public void Begin(long frame)
    {
        (Frame, CanKeep) = (frame, true);
        Members.Clear();
        looks.Clear();
    }

    public void Add(int order, in Look look, bool canKeep)
    {
        Members.Add(order);
        looks.Add(look);
        CanKeep &= canKeep;
    }

    /// <summary>The pixels for this frame's looks, if those are the ones last drawn.</summary>
    public SKImage? Reuse(SKRectI area) => isKept && pixels is not null && IsSettled(area) ? pixels : null;

    /// <summary>
    /// Whether this frame's looks are those of the last frame. Only then are they worth drawing into pixels of their own: what
    /// changes every frame, such as a layout while the camera moves, costs less drawn straight away.
    /// </summary>
    public bool IsSettled(SKRectI area) => area == drawnArea && looks.Count == drawnLooks.Count && Same();

    /// <summary>
    /// Whether this frame's looks are settled, and every picture was at its own size when they were last drawn: pixels that
    /// could not be kept would otherwise be drawn again every frame, into a surface of their own, for nothing.
    /// </summary>
    public bool IsWorthKeeping(SKRectI area) => !missedPictures && IsSettled(area);

    /// <summary>Notes that this frame's looks were drawn straight away, without pixels of their own.</summary>
    public void Pass(SKRectI area, bool missedPictures)
    {
        pixels?.Dispose();
        (pixels, isKept, drawnArea, this.missedPictures) = (null, false, area, missedPictures);
        (drawnLooks, looks) = (looks, drawnLooks);
        looks.Clear();
    }

    /// <summary>A clear canvas for the area, in window pixels, to draw this frame's looks on; null if none can be made.</summary>
    public SKCanvas? Start(SKRectI area, GRContext? gpu)
    {
        pixels?.Dispose();
        (pixels, isKept) = (null, false);
        if (surface is null || surfaceSize != area.Size)
        {
            surface?.Dispose();
            var info = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: true, info);
            surfaceSize = area.Size;
        }

        drawnArea = area;
        if (surface is null)
        {
            return null;
        }

        var canvas = surface.Canvas;
        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(-area.Left, -area.Top);
        return canvas;
    }

    /// <summary>The pixels just drawn; kept for the frames to come only when every picture was at its own size.</summary>
    public SKImage Finish(bool keep)
    {
        pixels = surface!.Snapshot();
        (drawnLooks, looks, isKept, missedPictures) = (looks, drawnLooks, keep, !keep);
        looks.Clear();
        return pixels;
    }

    public void Dispose()
    {
        pixels?.Dispose();
        surface?.Dispose();
        (pixels, surface) = (null, null);
    }

    private bool Same()
    {
        for (var i = 0; i < looks.Count; i++)
        {
            if (looks[i] != drawnLooks[i])
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>All that decides what an image draws.</summary>
    internal readonly record struct Look(
        Graphic Graphic, int Version, SKMatrix Matrix, SKRect Clip, Rect Rect, Color Shade, bool Greyed, Color Color,
        Picture? Picture, float Fill, FillDirection FillDirection, ImageFit Fit);
}

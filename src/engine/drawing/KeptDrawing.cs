using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Tramello.Engine;

/// <summary>
/// The pixels of a node that keeps its drawing, with what they were drawn from. A frame costs what it fills, so fifty lines
/// that cross each other cost far more drawn one by one than once into pixels that are then copied. A few of many graphics
/// that change, such as a tile taken off a board, are drawn again only where they were and are.
/// </summary>
internal sealed class KeptDrawing : IDisposable
{
    /// <summary>The largest share of the kept area that is drawn again in place; past it, drawing it all costs no more.</summary>
    private const float MostMended = 0.5f;

    private readonly HashSet<Graphic> drawnGraphics = [];
    private readonly HashSet<Graphic> shownGraphics = [];
    private List<Look> looks = [];
    private List<Look> drawnLooks = [];
    private SKSurface? surface;
    private SKRectI drawnArea;
    private SKSizeI surfaceSize;
    private bool missedPictures;
    private bool isKept;

    /// <summary>The graphics under the node in this frame, in drawing order.</summary>
    public List<int> Members { get; } = [];

    public long Frame { get; private set; } = -1;

    /// <summary>How many graphics the pixels were last drawn from, or none once forgotten.</summary>
    public int Drawn => drawnLooks.Count;

    /// <summary>
    /// Where in the window this frame's looks differ from the kept pixels, after <see cref="HasSmallChange"/>: rectangles apart
    /// rather than one around them all, since two tiles of a pair may lie at the two ends of a board.
    /// </summary>
    public List<SKRectI> Damage { get; } = [];

    /// <summary>
    /// Where the kept pixels still show looks of before, left so while everything there was drawn again over them in every
    /// frame anyway; to be mended before they show.
    /// </summary>
    public List<SKRectI> Stale { get; } = [];

    /// <summary>Where in the window the kept pixels lie, which may be more than the graphics now need.</summary>
    public SKRectI PixelsArea { get; private set; }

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

    /// <summary>Lets go of the graphics, this frame's and those last drawn, so that the pixels are drawn whole when next asked for.</summary>
    public void Forget()
    {
        Members.Clear();
        looks.Clear();
        drawnLooks.Clear();
        isKept = false;
    }

    /// <summary>The pixels for this frame's looks, if those are the ones last drawn.</summary>
    public SKSurface? Reuse(SKRectI area) => IsKept && IsSettled(area) ? surface : null;

    /// <summary>
    /// Whether this frame's looks differ from those last drawn in a small part only: graphics added, taken away or changed, the
    /// others in the same order. <see cref="Damage"/> is then where those were or are now.
    /// </summary>
    public bool HasSmallChange(SKRectI area)
    {
        Damage.Clear();
        foreach (var look in drawnLooks)
        {
            drawnGraphics.Add(look.Graphic);
        }

        foreach (var look in looks)
        {
            shownGraphics.Add(look.Graphic);
        }

        var (drawn, now) = (0, 0);
        while (drawn < drawnLooks.Count || now < looks.Count)
        {
            if (drawn < drawnLooks.Count && now < looks.Count && drawnLooks[drawn].Graphic == looks[now].Graphic)
            {
                if (drawnLooks[drawn] != looks[now])
                {
                    AddDamage(drawnLooks[drawn].Extent);
                    AddDamage(looks[now].Extent);
                }

                (drawn, now) = (drawn + 1, now + 1);
            }
            else if (now < looks.Count && !drawnGraphics.Contains(looks[now].Graphic))
            {
                AddDamage(looks[now++].Extent);
            }
            else if (drawn < drawnLooks.Count && !shownGraphics.Contains(drawnLooks[drawn].Graphic))
            {
                AddDamage(drawnLooks[drawn++].Extent);
            }
            else
            {
                // Graphics that swapped places can change what covers what anywhere they overlap.
                ForgetGraphics();
                return false;
            }
        }

        ForgetGraphics();
        var (within, damaged) = (SKRectI.Union(area, drawnArea), 0f);
        for (var i = Damage.Count - 1; i >= 0; i--)
        {
            Damage[i] = SKRectI.Intersect(Damage[i], within);
            damaged += (float)Damage[i].Width * Damage[i].Height;
        }

        return damaged <= MostMended * area.Width * area.Height;
    }

    /// <summary>Whether this frame's looks are those last drawn, in the same area.</summary>
    public bool IsSettled(SKRectI area) => area == drawnArea && looks.Count == drawnLooks.Count && Same();

    /// <summary>Whether the pixels last drawn were exact, and are kept.</summary>
    [MemberNotNullWhen(true, nameof(surface))]
    public bool IsKept => isKept && surface is not null;

    /// <summary>Whether some picture was not at its own size when the looks were last drawn.</summary>
    public bool MissedPictures => missedPictures;

    /// <summary>Notes that this frame's looks were drawn straight away, without pixels of their own.</summary>
    public void Pass(SKRectI area, bool missedPictures)
    {
        (isKept, drawnArea, this.missedPictures) = (false, area, missedPictures);
        (drawnLooks, looks) = (looks, drawnLooks);
        Stale.Clear();
        looks.Clear();
    }

    /// <summary>
    /// A canvas, cleared to the ground that lies under the looks, for pixels that cover the area and perhaps room around it, in
    /// window pixels, to draw this frame's looks on; null if none can be made.
    /// </summary>
    public SKCanvas? Start(SKRectI area, SKRectI room, GRContext? gpu, SKColor ground)
    {
        isKept = false;
        if (surface is null || surfaceSize != room.Size)
        {
            surface?.Dispose();
            // Of the kind that the window's pixels are, so that what is blended in them rounds as it would on the window.
            var kind = gpu is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888;
            var info = new SKImageInfo(room.Width, room.Height, kind, SKAlphaType.Premul);
            // Rows from the bottom, as the window's are: an edge that lies halfway across a row of pixels falls in the same row
            // as on the window, where rows laid the other way would take the next one.
            surface = gpu is null ? SKSurface.Create(info)
                : SKSurface.Create(gpu, budgeted: true, info, sampleCount: 0, GRSurfaceOrigin.BottomLeft);
            surfaceSize = room.Size;
        }

        (drawnArea, PixelsArea) = (area, room);
        Stale.Clear();
        if (surface is null)
        {
            return null;
        }

        var canvas = Canvas(surface);
        canvas.Clear(ground);
        return canvas;
    }

    /// <summary>
    /// The kept pixels' canvas, to clear and draw each part of the damage on, when the kept pixels are exact and hold all of this
    /// frame's looks; null otherwise.
    /// </summary>
    public SKCanvas? Mend(SKRectI area)
    {
        if (!IsKept || !PixelsArea.Contains(area))
        {
            return null;
        }

        (isKept, drawnArea) = (false, area);
        return Canvas(surface);
    }

    /// <summary>The pixels just drawn; kept for the frames to come only when every picture was at its own size.</summary>
    public SKSurface Finish(bool keep)
    {
        (drawnLooks, looks, isKept, missedPictures) = (looks, drawnLooks, keep, !keep);
        looks.Clear();
        return surface!;
    }

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
        Stale.Clear();
    }

    // The sets serve one comparison: kept, they would hold graphics gone since, and their nodes, until the next change.
    private void ForgetGraphics()
    {
        drawnGraphics.Clear();
        shownGraphics.Clear();
    }

    // Overlapping parts become one, so that nothing is drawn twice where changes lie close together.
    private void AddDamage(SKRect extent) => PixelAreas.Add(Damage, extent);

    private SKCanvas Canvas(SKSurface drawnOn)
    {
        var canvas = drawnOn.Canvas;
        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        canvas.Translate(-PixelsArea.Left, -PixelsArea.Top);
        return canvas;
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
        Picture? Picture, float Fill, FillDirection FillDirection, ImageFit Fit, SKRect Extent);
}

using System.Runtime.InteropServices;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tramello.Engine;

/// <summary>
/// The parts of the window whose pixels may differ from the last frame's, found by setting what each graphic shows beside
/// what it showed then. Without a graphics card a frame costs what it fills, and on most screens most pixels stand still.
/// </summary>
internal sealed class ChangedAreas
{
    /// <summary>More areas than this are joined, since each costs every graphic over it a drawing call of its own.</summary>
    private const int MostAreas = 6;

    /// <summary>The share of the window beyond which drawing all of it costs less than drawing changes and copying them.</summary>
    private const float MostOfTheWindow = 0.6f;

    private readonly List<SKRectI> areas = [];
    private Dictionary<Graphic, Shown> shown = [];
    private Dictionary<Graphic, Shown> lastShown = [];
    private SKRectI window;
    private int count;
    private int latestBefore;

    /// <summary>The changed areas, apart from one another, in window pixels; the whole window when <see cref="IsEverything"/>.</summary>
    public IReadOnlyList<SKRectI> Areas => areas;

    /// <summary>True when something was drawn in this frame with a picture not yet at its own size.</summary>
    public bool MissedPictures { get; private set; }

    /// <summary>True when so much has changed, or may have, that the whole window is to be drawn.</summary>
    public bool IsEverything { get; private set; }

    public void Begin(SKRectI window)
    {
        (shown, lastShown) = (lastShown, shown);
        shown.Clear();
        areas.Clear();
        (this.window, count, latestBefore, IsEverything, MissedPictures) = (window, 0, -1, false, false);
    }

    /// <summary>Notes what a graphic shows in this frame, in drawing order, and where it may draw.</summary>
    public void Note(Graphic graphic, in KeptDrawing.Look look, SKRectI reach)
    {
        var (order, isSteady) = (count++, graphic.IsSteady);
        if (lastShown.Remove(graphic, out var last))
        {
            // A graphic now drawn before one it was drawn after has changed places with it in the pile.
            if (!isSteady || !last.IsSteady || last.Missed || last.Look != look || last.Reach != reach || last.Order < latestBefore)
            {
                Add(last.Reach);
                Add(reach);
            }

            latestBefore = Math.Max(latestBefore, last.Order);
        }
        else
        {
            Add(reach);
        }

        shown[graphic] = new Shown(look, reach, order, isSteady, Missed: false);
    }

    /// <summary>Notes that a graphic was drawn with a picture not yet at its own size, so that it is drawn again.</summary>
    public void Missed(Graphic graphic)
    {
        ref var noted = ref CollectionsMarshal.GetValueRefOrNullRef(shown, graphic);
        if (!Unsafe.IsNullRef(ref noted))
        {
            noted = noted with { Missed = true };
        }

        MissedPictures = true;
    }

    /// <summary>Adds the places of what has gone since the last frame, and decides whether to draw all.</summary>
    public void End()
    {
        foreach (var gone in lastShown.Values)
        {
            Add(gone.Reach);
        }

        lastShown.Clear();
        long changed = 0;
        foreach (var area in areas)
        {
            changed += (long)area.Width * area.Height;
        }

        if (changed > MostOfTheWindow * window.Width * window.Height)
        {
            Everything();
        }
    }

    /// <summary>Counts the whole window as changed, as when its pixels of the last frame were not kept.</summary>
    public void Everything()
    {
        areas.Clear();
        areas.Add(window);
        IsEverything = true;
    }

    private void Add(SKRectI area)
    {
        area = SKRectI.Intersect(area, window);
        if (IsEverything || area.IsEmpty)
        {
            return;
        }

        // Overlapping areas are joined, so that no pixel is drawn twice.
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (areas[i].IntersectsWith(area))
            {
                area = SKRectI.Union(area, areas[i]);
                areas.RemoveAt(i);
                i = areas.Count;
            }
        }

        if (areas.Count == MostAreas)
        {
            var nearest = Nearest(area);
            var joined = SKRectI.Union(area, areas[nearest]);
            areas.RemoveAt(nearest);
            Add(joined);
            return;
        }

        areas.Add(area);
    }

    /// <summary>The area that grows least when joined with another.</summary>
    private int Nearest(SKRectI area)
    {
        var (nearest, least) = (0, long.MaxValue);
        for (var i = 0; i < areas.Count; i++)
        {
            var joined = SKRectI.Union(area, areas[i]);
            var growth = ((long)joined.Width * joined.Height) - ((long)areas[i].Width * areas[i].Height);
            if (growth < least)
            {
                (nearest, least) = (i, growth);
            }
        }

        return nearest;
    }

    private readonly record struct Shown(KeptDrawing.Look Look, SKRectI Reach, int Order, bool IsSteady, bool Missed);
}

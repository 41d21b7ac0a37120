using SkiaSharp;

namespace Tramello.Engine;

/// <summary>
/// Works out which parts of a graphic can show, given the solid areas in front of it. Without a graphics card a frame costs
/// what it fills, and much of a rich screen is hidden or empty. Everything here is in window pixels.
/// </summary>
internal sealed class Occlusion
{
    /// <summary>The share of the window that a cut must save to pay for drawing the rest in pieces.</summary>
    private const float SmallestCut = 0.015f;

    private readonly List<(int Order, SKRect Area)> solids = [];
    private readonly List<SKRect> parts = [];

    public SKRect Window { get; private set; }

    public void Begin(SKRect window)
    {
        Window = window;
        solids.Clear();
    }

    public bool IsWorthCutting(SKRect area) => area.Width * area.Height >= SmallestCut * Window.Width * Window.Height;

    public void AddSolid(int order, SKRect area) => solids.Add((order, area));

    /// <summary>Whether something in front covers the whole window.</summary>
    public bool HidesAll(int order)
    {
        foreach (var solid in solids)
        {
            if (solid.Order > order && solid.Area.Contains(Window))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Rectangles that hold all that shows of an extent. The list is valid until the next call.</summary>
    public List<SKRect> VisibleParts(int order, SKRect extent, SKRect hollow)
    {
        parts.Clear();
        Add(SKRect.Intersect(extent, Window));
        Cut(hollow);
        for (var i = solids.Count - 1; i >= 0 && solids[i].Order > order; i--)
        {
            Cut(solids[i].Area);
        }

        return parts;
    }

    /// <summary>As <see cref="VisibleParts(int, SKRect, SKRect)"/>, without areas that are drawn over whole in any case.</summary>
    public List<SKRect> VisibleParts(int order, SKRect extent, List<SKRectI> coveredAreas)
    {
        VisibleParts(order, extent, hollow: default);
        foreach (var area in coveredAreas)
        {
            Cut(area);
        }

        return parts;
    }

    private void Cut(SKRect hole)
    {
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            var part = parts[i];
            var cut = SKRect.Intersect(part, hole);
            if (cut == part || IsWorthCutting(cut))
            {
                parts.RemoveAt(i);
                Add(part with { Bottom = cut.Top });
                Add(part with { Top = cut.Bottom });
                Add(cut with { Left = part.Left, Right = cut.Left });
                Add(cut with { Left = cut.Right, Right = part.Right });
            }
        }
    }

    private void Add(SKRect part)
    {
        if (part is { Width: > 0, Height: > 0 })
        {
            parts.Add(part);
        }
    }
}

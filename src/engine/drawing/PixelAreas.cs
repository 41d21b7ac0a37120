using SkiaSharp;

namespace Tramello.Engine;

/// <summary>Areas of the window as rectangles, to draw again in.</summary>
internal static class PixelAreas
{
    /// <summary>How much larger than the two it replaces a rectangle around both may be.</summary>
    private const float MostWaste = 1.25f;

    /// <summary>
    /// Adds the pixels that an extent touches: as one with those it meets, so that no two areas overlap; or, when overlaps may
    /// stay, as one only with those that the rectangle around both covers with little waste.
    /// </summary>
    public static void Add(List<SKRectI> areas, SKRect extent, bool mayOverlap = false)
    {
        var part = SKRectI.Ceiling(extent, outwards: true);
        if (part.IsEmpty)
        {
            return;
        }

        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (SKRectI.Intersect(areas[i], part) is { IsEmpty: false } && (!mayOverlap || IsSnug(areas[i], part)))
            {
                // Grown, the part may now meet one already passed.
                part = SKRectI.Union(part, areas[i]);
                areas.RemoveAt(i);
                i = areas.Count;
            }
        }

        areas.Add(part);
    }

    private static bool IsSnug(SKRectI one, SKRectI other)
    {
        var around = SKRectI.Union(one, other);
        return (float)around.Width * around.Height <= MostWaste * (((float)one.Width * one.Height) + ((float)other.Width * other.Height));
    }
}

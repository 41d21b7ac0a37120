using SkiaSharp;

namespace Tramello.Engine;

/// <summary>
/// Slices of the unit circle from twelve o'clock, a quarter of a degree apart, made once: a countdown's slice changes every
/// frame, and a path made or changed again allocates each time.
/// </summary>
internal static class Sectors
{
    private const int StepsPerDegree = 4;
    private const int StepsPerTurn = 360 * StepsPerDegree;

    private static readonly Lazy<SKPath[]> Made = new(() => [.. Enumerable.Range(-StepsPerTurn, (2 * StepsPerTurn) + 1).Select(Make)]);

    /// <summary>Clips to the slice of an oval, centred on and twice as wide and high as a place, swept clockwise in degrees.</summary>
    public static void Clip(SKCanvas canvas, SKRect place, float sweep)
    {
        var step = (int)MathF.Round(Math.Clamp(sweep, -360, 360) * StepsPerDegree);
        var matrix = canvas.TotalMatrix;
        canvas.Translate(place.MidX, place.MidY);
        canvas.Scale(place.Width, place.Height);
        canvas.ClipPath(Made.Value[step + StepsPerTurn], antialias: true);
        canvas.SetMatrix(in matrix);
    }

    private static SKPath Make(int step)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        builder.ArcTo(new SKRect(-1, -1, 1, 1), -90, (float)step / StepsPerDegree, forceMoveTo: false);
        return builder.Detach();
    }
}

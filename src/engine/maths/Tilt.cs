using System.Numerics;
using SkiaSharp;

namespace Tramello.Engine;

/// <summary>
/// A plane of the world seen at a slant, as a table is from a seat: the plane is turned back about the horizontal line
/// through the pivot and seen from a distance in front of the window, so that what lies above the pivot recedes.
/// </summary>
public readonly record struct Tilt(float Degrees, float Distance, Vector2 Pivot) : ISeenPlane
{
    private float Cos => MathF.Cos(Degrees * MathF.PI / 180);

    private float Sin => MathF.Sin(Degrees * MathF.PI / 180);

    /// <summary>Where a point of the plane is seen.</summary>
    public Vector2 Apply(Vector2 point)
    {
        var (across, up) = (point.X - Pivot.X, point.Y - Pivot.Y);
        var shrink = Distance / (Distance + (up * Sin));
        return Pivot + new Vector2(across * shrink, up * Cos * shrink);
    }

    /// <summary>The point of the plane that is seen at a point of the window.</summary>
    public Vector2 Undo(Vector2 seen)
    {
        var (across, up) = (seen.X - Pivot.X, seen.Y - Pivot.Y);
        var planeUp = up * Distance / ((Distance * Cos) - (up * Sin));
        var shrink = Distance / (Distance + (planeUp * Sin));
        return Pivot + new Vector2(across / shrink, planeUp);
    }

    /// <summary>The same map for a canvas whose coordinates are the world's.</summary>
    public SKMatrix ToSkia()
    {
        var slant = new SKMatrix(1, 0, 0, 0, Cos, 0, 0, Sin / Distance, 1);
        return SKMatrix.Concat(
            SKMatrix.CreateTranslation(Pivot.X, Pivot.Y), SKMatrix.Concat(slant, SKMatrix.CreateTranslation(-Pivot.X, -Pivot.Y)));
    }
}

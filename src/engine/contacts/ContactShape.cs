using System.Numerics;

namespace Tramello.Engine;

/// <summary>
/// What a flat body is touched by, in world units about its node's position, whatever the node's scale or turn: a
/// circle, or an upright box.
/// </summary>
public readonly record struct ContactShape
{
    private ContactShape(float radius, Vector2 halfSize) => (Radius, HalfSize) = (radius, halfSize);

    public float Radius { get; }

    /// <summary>Half the box's width and height; zero for a circle.</summary>
    public Vector2 HalfSize { get; }

    public bool IsBox => HalfSize != Vector2.Zero;

    public static ContactShape Circle(float radius)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(radius);
        return new(radius, Vector2.Zero);
    }

    public static ContactShape Box(float width, float height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        return new(0, new Vector2(width, height) / 2);
    }
}

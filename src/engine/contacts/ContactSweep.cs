using System.Numerics;

namespace Tramello.Engine;

/// <summary>
/// When, as a share of a step, one body first touches another while both move in straight lines, found in the second
/// body's frame, where the first moves and the second stands.
/// </summary>
internal static class ContactSweep
{
    public static float? FirstTouch(ContactBody body, ContactBody other)
    {
        var from = body.From - other.From;
        var to = body.To - other.To;
        var (a, b) = (body.Shape, other.Shape);
        return (a.IsBox, b.IsBox) switch
        {
            (false, false) => Circle(from, to, a.Radius + b.Radius),
            (false, true) => RoundedBox(from, to, b.HalfSize, a.Radius),
            (true, false) => RoundedBox(-from, -to, a.HalfSize, b.Radius),
            (true, true) => Box(from, to, a.HalfSize + b.HalfSize),
        };
    }

    /// <summary>A point's path against a circle about the origin.</summary>
    private static float? Circle(Vector2 from, Vector2 to, float radius)
    {
        var reach = radius * radius;
        var start = from.LengthSquared() - reach;
        if (start <= 0)
        {
            return 0;
        }

        var path = to - from;
        var a = path.LengthSquared();
        var b = Vector2.Dot(from, path);
        var discriminant = (b * b) - (a * start);
        if (a <= 0 || b >= 0 || discriminant < 0)
        {
            return null;
        }

        var share = (-b - MathF.Sqrt(discriminant)) / a;
        return share <= 1 ? share : null;
    }

    /// <summary>A point's path against an upright box about the origin, by its entry through the slabs.</summary>
    private static float? Box(Vector2 from, Vector2 to, Vector2 half)
    {
        var path = to - from;
        var enter = 0f;
        var leave = 1f;
        for (var axis = 0; axis < 2; axis++)
        {
            var start = from[axis];
            var step = path[axis];
            if (step == 0)
            {
                if (MathF.Abs(start) > half[axis])
                {
                    return null;
                }

                continue;
            }

            var near = (-MathF.CopySign(half[axis], step) - start) / step;
            var far = (MathF.CopySign(half[axis], step) - start) / step;
            enter = MathF.Max(enter, near);
            leave = MathF.Min(leave, far);
        }

        return enter <= leave ? enter : null;
    }

    /// <summary>A point's path against a box grown by a radius with round corners: two boxes and four circles.</summary>
    private static float? RoundedBox(Vector2 from, Vector2 to, Vector2 half, float radius)
    {
        var first = Earlier(Box(from, to, half + new Vector2(radius, 0)), Box(from, to, half + new Vector2(0, radius)));
        if (radius <= 0)
        {
            return first;
        }

        for (var corner = 0; corner < 4; corner++)
        {
            var centre = new Vector2(corner % 2 == 0 ? -half.X : half.X, corner < 2 ? -half.Y : half.Y);
            first = Earlier(first, Circle(from - centre, to - centre, radius));
        }

        return first;
    }

    private static float? Earlier(float? a, float? b) => a is null ? b : b is null ? a : MathF.Min(a.Value, b.Value);
}

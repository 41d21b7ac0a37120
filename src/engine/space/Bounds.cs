/*
 * Keeps an axis-aligned box as its lowest and highest corners. Of folds points into a box, and
 * Transformed sends the eight corners through a matrix and back into Of, so a turned box grows to
 * hold them. Entry clips a ray against the three axes in turn.
 */
using System.Numerics;

namespace Tramello.Engine;

/// <summary>A box with sides along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public static Bounds Of(IEnumerable<Vector3> points)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var point in points)
        {
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        // No points leave the inverted start values, which become the zero box.
        return min.X > max.X ? default : new Bounds(min, max);
    }

    /// <summary>The box that holds this one once it is moved by a matrix.</summary>
    public Bounds Transformed(Matrix4x4 matrix) => Of(Corners().Select(corner => Vector3.Transform(corner, matrix)));

    public bool Contains(Vector3 point) =>
        point.X >= Min.X && point.Y >= Min.Y && point.Z >= Min.Z && point.X <= Max.X && point.Y <= Max.Y && point.Z <= Max.Z;

    /// <summary>The distance along a ray at which it enters the box, or null when it misses.</summary>
    public float? Entry(Vector3 origin, Vector3 direction)
    {
        // Starting near at 0 gives 0 for an origin inside and rejects boxes behind it. Distances
        // count in lengths of direction, which need not be 1.
        var (near, far) = (0f, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            var (o, d, lo, hi) = (origin[axis], direction[axis], Min[axis], Max[axis]);
            if (MathF.Abs(d) < 1e-9f)
            {
                // A ray parallel to these two sides crosses neither, so only its origin decides.
                if (o < lo || o > hi)
                {
                    return null;
                }

                continue;
            }

            // Sorting the crossings serves either sign of d: from -3 with d = 2, sides -1 and 1
            // give 1 and 2.
            var (t1, t2) = ((lo - o) / d, (hi - o) / d);
            (near, far) = (Math.Max(near, Math.Min(t1, t2)), Math.Min(far, Math.Max(t1, t2)));
            if (near > far)
            {
                return null;
            }
        }

        return near;
    }

    private IEnumerable<Vector3> Corners()
    {
        for (var i = 0; i < 8; i++)
        {
            // The bits of i pick the side on x, y and z: 5 gives Max.X, Min.Y, Max.Z.
            yield return new Vector3((i & 1) == 0 ? Min.X : Max.X, (i & 2) == 0 ? Min.Y : Max.Y, (i & 4) == 0 ? Min.Z : Max.Z);
        }
    }
}

using System.Numerics;

namespace Tramello.Engine;

/// <summary>One corner of a mesh's triangles.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

/// <summary>
/// Triangles in a frame of their own, counter-clockwise seen from outside. The builders make the shapes that tables
/// need: boxes with rounded edges, surfaces turned about the y axis, spheres and flat cards.
/// </summary>
public sealed class Mesh
{
    public Mesh(IReadOnlyList<Vertex> vertices, IReadOnlyList<int> indices)
    {
        if (indices.Count % 3 != 0 || indices.Any(index => index < 0 || index >= vertices.Count))
        {
            throw new ArgumentException("A mesh's indices name whole triangles of its own vertices.", nameof(indices));
        }

        (Vertices, Indices) = (vertices, indices);
        Bounds = Bounds.Of(vertices.Select(vertex => vertex.Position));
    }

    public IReadOnlyList<Vertex> Vertices { get; }

    public IReadOnlyList<int> Indices { get; }

    /// <summary>The box that holds every vertex.</summary>
    public Bounds Bounds { get; }

    /// <summary>A card in the x-y plane facing -z, the viewer, with the picture upright on it.</summary>
    public static Mesh Card(Vector2 size) => Card(size, Color.White);

    public static Mesh Card(Vector2 size, Color color)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        var normal = -Vector3.UnitZ;
        return new Mesh(
            [
                new(new(-x, -y, 0), normal, new(0, 1), color), new(new(x, -y, 0), normal, new(1, 1), color),
                new(new(x, y, 0), normal, new(1, 0), color), new(new(-x, y, 0), normal, new(0, 0), color),
            ],
            [0, 2, 1, 0, 3, 2]);
    }

    /// <summary>
    /// A surface turned about the y axis from a profile of (radius, height) points, with the picture's x around and y along
    /// the profile. Each band between two profile points may have its own colour, sector by sector.
    /// </summary>
    public static Mesh Lathe(IReadOnlyList<Vector2> profile, int sectors, Func<int, int, Color>? colorOf = null, bool smooth = true)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(profile.Count, 2);
        ArgumentOutOfRangeException.ThrowIfLessThan(sectors, 3);
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        var length = 0f;
        var along = profile.Select((point, i) => length += i == 0 ? 0 : Vector2.Distance(point, profile[i - 1])).ToArray();
        for (var band = 0; band < profile.Count - 1; band++)
        {
            var (a, b) = (profile[band], profile[band + 1]);
            var slope = Vector2.Normalize(b - a);
            for (var sector = 0; sector < sectors; sector++)
            {
                var color = colorOf?.Invoke(band, sector) ?? Color.White;
                var first = vertices.Count;
                for (var corner = 0; corner < 4; corner++)
                {
                    var point = corner < 2 ? a : b;
                    var turn = (sector + (corner is 1 or 2 ? 1 : 0)) * MathF.Tau / sectors;
                    var (cos, sin) = (MathF.Cos(turn), MathF.Sin(turn));
                    var radial = smooth ? SmoothSlope(profile, corner < 2 ? band : band + 1, slope) : slope;
                    var normal = new Vector3(radial.Y * cos, -radial.X, radial.Y * sin);
                    var uv = new Vector2(turn / MathF.Tau, along[corner < 2 ? band : band + 1] / length);
                    vertices.Add(new Vertex(new Vector3(point.X * cos, point.Y, point.X * sin), normal, uv, color));
                }

                indices.AddRange([first, first + 2, first + 1, first, first + 3, first + 2]);
            }
        }

        return new Mesh(vertices, indices);
    }

    /// <summary>A sphere of a radius, with its picture wrapped around it.</summary>
    public static Mesh Sphere(float radius, int sectors = 24, Color? color = null)
    {
        var rings = Math.Max(sectors / 2, 3);
        var profile = Enumerable.Range(0, rings + 1)
            .Select(i => new Vector2(radius * MathF.Sin(i * MathF.PI / rings), -radius * MathF.Cos(i * MathF.PI / rings)))
            .ToList();
        return Lathe(profile, sectors, color is { } single ? (_, _) => single : null);
    }

    /// <summary>
    /// A box whose edges are rounded by a radius. Each face shows its own sixth of a picture laid out as a strip of six
    /// squares, in the order +x, -x, +y, -y, +z, -z.
    /// </summary>
    public static Mesh RoundedBox(Vector3 size, float radius, int roundSteps = 3, Color? color = null)
    {
        var half = size / 2;
        var inner = half - new Vector3(radius);
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        var steps = Math.Max(roundSteps, 1) * 2 + 1;
        Vector3[] faces = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        for (var face = 0; face < faces.Length; face++)
        {
            var normal = faces[face];
            var (u, v) = FaceAxes(normal);
            var first = vertices.Count;
            for (var j = 0; j <= steps; j++)
            {
                for (var i = 0; i <= steps; i++)
                {
                    // A grid over the face, bent round at its border so that neighbouring faces meet smoothly.
                    var (s, t) = (2f * i / steps - 1, 2f * j / steps - 1);
                    var onCube = normal + u * s + v * t;
                    var core = Vector3.Clamp(onCube * half, -inner, inner);
                    var outward = Vector3.Normalize(onCube * half - core == Vector3.Zero ? normal : onCube * half - core);
                    var position = core + outward * radius;
                    var uv = new Vector2((face + (s + 1) / 2) / faces.Length, 1 - (t + 1) / 2);
                    vertices.Add(new Vertex(position, outward, uv, color ?? Color.White));
                }
            }

            for (var j = 0; j < steps; j++)
            {
                for (var i = 0; i < steps; i++)
                {
                    var at = first + j * (steps + 1) + i;
                    indices.AddRange([at, at + steps + 2, at + 1, at, at + steps + 1, at + steps + 2]);
                }
            }
        }

        return new Mesh(vertices, indices);
    }

    /// <summary>Two axes across a face such that u x v points out of it, u along x, y or z by turn.</summary>
    private static (Vector3 U, Vector3 V) FaceAxes(Vector3 normal)
    {
        var up = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY;
        var u = Vector3.Cross(up, normal);
        return (u, Vector3.Cross(normal, u));
    }

    private static Vector2 SmoothSlope(IReadOnlyList<Vector2> profile, int at, Vector2 own)
    {
        var before = at > 0 ? Vector2.Normalize(profile[at] - profile[at - 1]) : own;
        var after = at < profile.Count - 1 ? Vector2.Normalize(profile[at + 1] - profile[at]) : own;

        // A sharp corner of the profile keeps its crease.
        return Vector2.Dot(before, after) > 0.7f ? Vector2.Normalize(before + after) : own;
    }
}

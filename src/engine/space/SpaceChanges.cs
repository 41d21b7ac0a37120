using System.Numerics;
using SkiaSharp;

namespace Tramello.Engine;

/// <summary>
/// How each mesh of a view showed in the last frame and shows in this one, with where in the view's pixels, so that only
/// what has moved, changed, come or gone is drawn again. Pixels are counted from the view's top left.
/// </summary>
internal sealed class SpaceChanges
{
    /// <summary>Pixels around a mesh's projected box that its smoothed edges may reach.</summary>
    private const int EdgeMargin = 2;

    /// <summary>How near to the eye, in clip space, a point may lie and still be projected.</summary>
    private const float NearestSeen = 0.05f;

    private Dictionary<SpaceNode, Look> now = [];
    private Dictionary<SpaceNode, Look> before = [];

    /// <summary>Where something shows in this frame.</summary>
    public SKRectI Seen
    {
        get
        {
            var seen = SKRectI.Empty;
            foreach (var (_, look) in now)
            {
                seen = Union(seen, look.Area);
            }

            return seen;
        }
    }

    /// <summary>Where the meshes that have moved, changed, come or gone since the last frame showed then and show now.</summary>
    public SKRectI Changed
    {
        get
        {
            var changed = SKRectI.Empty;
            foreach (var (node, look) in now)
            {
                changed = !before.TryGetValue(node, out var last) ? Union(changed, look.Area)
                    : last != look ? Union(changed, Union(last.Area, look.Area))
                    : changed;
            }

            foreach (var (node, last) in before)
            {
                changed = now.ContainsKey(node) ? changed : Union(changed, last.Area);
            }

            return changed;
        }
    }

    public static SKRectI Union(SKRectI a, SKRectI b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRectI.Union(a, b);

    /// <summary>
    /// The pixels of a view in which a box and the shadow that it casts can show, given the matrix from the world to the
    /// view's clip space; all of the view when part of it lies behind the camera.
    /// </summary>
    public static SKRectI AreaOf(Bounds box, Matrix4x4 world, float? floor, Vector3 light, Matrix4x4 viewProjection, SKSizeI size)
    {
        var (all, toClip) = (SKRectI.Create(size), world * viewProjection);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        bool Add(Vector4 clip)
        {
            if (clip.W <= NearestSeen)
            {
                return false;
            }

            var pixel = new Vector2((clip.X / clip.W) + 1, 1 - (clip.Y / clip.W)) * new Vector2(size.Width, size.Height) / 2;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
            return true;
        }

        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3(
                (i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z);
            var point = Vector3.Transform(corner, world);
            var fallen = floor is { } level ? point - (light * ((point.Y - level) / light.Y)) : point;
            if (!Add(Vector4.Transform(new Vector4(corner, 1), toClip)) || !Add(Vector4.Transform(new Vector4(fallen, 1), viewProjection)))
            {
                return all;
            }
        }

        var area = new SKRectI(
            (int)MathF.Floor(min.X) - EdgeMargin, (int)MathF.Floor(min.Y) - EdgeMargin,
            (int)MathF.Ceiling(max.X) + EdgeMargin, (int)MathF.Ceiling(max.Y) + EdgeMargin);
        return SKRectI.Intersect(area, all);
    }

    /// <summary>Starts noting a frame.</summary>
    public void Begin() => now.Clear();

    public void Note(SpaceNode node, in Look look) => now[node] = look;

    /// <summary>Whether a mesh noted in this frame, with its shadow, can show in an area.</summary>
    public bool Reaches(SpaceNode node, SKRectI area) => now[node].Area.IntersectsWith(area);

    /// <summary>Ends the frame, which becomes the last one.</summary>
    public void End() => (before, now) = (now, before);

    /// <summary>All that decides how a node's mesh shows, and where.</summary>
    public readonly record struct Look(
        Matrix4x4 World, Mesh Mesh, Color Color, bool Lit, float Shininess, float Gloss, bool IsBlended, bool Glows, int Order,
        SKImage? Texture, float? ShadowFloor, SKRectI Area);
}

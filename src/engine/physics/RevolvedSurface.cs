using System.Numerics;
using Jitter2.LinearMath;

namespace Tramello.Engine;

/// <summary>
/// A fixed surface made by turning a profile of (radius, height) points about a vertical axis, such as a bowl. A cone
/// of convex pieces would be faceted and rob a rolling ball of its speed, so spheres are touched against the exact
/// surface: before each step, every sphere nearer than <see cref="Reach"/> gets a contact.
/// </summary>
public sealed class RevolvedSurface
{
    /// <summary>How near a sphere must come before it is held off.</summary>
    public const float Reach = 0.02f;

    private readonly PhysicsWorld world;
    private readonly Vector3 centre;
    private readonly IReadOnlyList<Vector2> profile;
    private readonly ulong id = Jitter2.World.RequestId();
    private readonly List<(PhysicsBody Body, float Radius, ulong Id)> spheres = [];

    internal RevolvedSurface(PhysicsWorld world, PhysicsBody body, Vector3 centre, IReadOnlyList<Vector2> profile)
    {
        this.world = world;
        Body = body;
        this.centre = centre;
        this.profile = profile;
    }

    /// <summary>The surface's body, whose friction and restitution its contacts take.</summary>
    public PhysicsBody Body { get; }

    /// <summary>Lets a sphere of a dynamic body, centred on the body's position, touch the surface.</summary>
    public void Hold(PhysicsBody sphere, float radius) => spheres.Add((sphere, radius, Jitter2.World.RequestId()));

    /// <summary>
    /// The gap between a point and the surface, and the surface's normal there, pointing towards the point. The normal
    /// lies in the plane of the point and the axis.
    /// </summary>
    public (float Gap, Vector3 Normal, Vector3 Nearest) Measure(Vector3 point)
    {
        var local = point - centre;
        var radius = MathF.Sqrt((local.X * local.X) + (local.Z * local.Z));
        var across = radius > 1e-6f ? new Vector2(local.X, local.Z) / radius : Vector2.UnitX;
        var at = new Vector2(radius, local.Y);
        var best = (Distance: float.MaxValue, Segment: 0, Nearest: Vector2.Zero);
        for (var i = 0; i + 1 < profile.Count; i++)
        {
            var nearest = Nearest(profile[i], profile[i + 1], at);
            var distance = Vector2.Distance(nearest, at);
            if (distance < best.Distance)
            {
                best = (distance, i, nearest);
            }
        }

        var flat = best.Distance > 1e-6f ? (at - best.Nearest) / best.Distance : Vector2.UnitY;
        var normal = new Vector3(flat.X * across.X, flat.Y, flat.X * across.Y);
        var nearestPoint = centre + new Vector3(best.Nearest.X * across.X, best.Nearest.Y, best.Nearest.X * across.Y);
        return (best.Distance, normal, nearestPoint);
    }

    internal void Touch()
    {
        foreach (var (body, radius, sphereId) in spheres)
        {
            var (distance, normal, nearest) = Measure(body.Position);
            if (distance - radius < Reach)
            {
                var onSphere = (body.Position - (normal * radius)).ToJ();
                var onSurface = nearest.ToJ();
                var toSphere = normal.ToJ();
                world.Inner.RegisterContact(id, sphereId, Body.Rigid, body.Rigid, onSurface, onSphere, toSphere);
            }
        }
    }

    private static Vector2 Nearest(Vector2 from, Vector2 to, Vector2 point)
    {
        var along = to - from;
        var share = Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return from + (along * share);
    }
}

using System.Numerics;

namespace Tramello.Engine;

/// <summary>
/// A world of <see cref="SpaceNode"/>s seen by one camera under one light. A <see cref="SpaceView"/> draws it; rays pick its
/// named boxes without any simulation, so a headless run finds the same node that a player clicks.
/// </summary>
public sealed class Space
{
    /// <summary>Hits this close together count as one, and the box whose centre is nearest wins.</summary>
    private const float SameDistance = 1e-3f;

    public SpaceNode Root { get; } = new("Space", null);

    public SpaceCamera Camera { get; } = new();

    /// <summary>The direction in which the light shines.</summary>
    public Vector3 LightDirection
    {
        get;
        set => field = Vector3.Normalize(value);
    } = Vector3.Normalize(new Vector3(0.45f, -1, 0.35f));

    /// <summary>How bright a surface is that the light does not reach.</summary>
    public float Ambient { get; set; } = 0.42f;

    /// <summary>The darkness of shadows, as an opacity.</summary>
    public float ShadowStrength { get; set; } = 0.38f;

    /// <summary>Finds a node by a path of names from the root.</summary>
    public SpaceNode? Find(string path) => Root.Find(path);

    /// <summary>The nearest active node whose pick box a ray enters, among those that a filter takes.</summary>
    public SpaceNode? Pick(Vector3 origin, Vector3 direction, Func<SpaceNode, bool>? filter = null)
    {
        (SpaceNode Node, float Distance, float FromCentre)? best = null;
        Visit(Root, Matrix4x4.Identity, (node, world) =>
        {
            if (node.PickBox is not { } box || !(filter?.Invoke(node) ?? true) || !Matrix4x4.Invert(world, out var inverse))
            {
                return;
            }

            var localOrigin = Vector3.Transform(origin, inverse);
            var localDirection = Vector3.TransformNormal(direction, inverse);
            if (box.Entry(localOrigin, localDirection) is not { } entry)
            {
                return;
            }

            var hit = Vector3.Transform(localOrigin + localDirection * entry, world);
            var distance = Vector3.Distance(origin, hit);
            var fromCentre = Vector3.Distance(hit, Vector3.Transform(box.Centre, world));
            if (best is not { } found || distance < found.Distance - SameDistance
                || (distance < found.Distance + SameDistance && fromCentre < found.FromCentre))
            {
                best = (node, distance, fromCentre);
            }
        });
        return best?.Node;
    }

    /// <summary>The nearest picked node under a canvas point, seen through the camera.</summary>
    public SpaceNode? Pick(Vector2 seen, Func<SpaceNode, bool>? filter = null)
    {
        var (origin, direction) = Camera.RayThrough(seen);
        return Pick(origin, direction, filter);
    }

    /// <summary>
    /// Lays the 2D nodes under a node onto a plane of this space: a point (x, y) of the 2D world lies at (x, y, 0) times a
    /// scale in the plane node's frame, and is seen where the camera sees that point.
    /// </summary>
    public Mounting Mount(SpaceNode plane, float unitsPerCanvas) => new(this, plane, unitsPerCanvas);

    /// <summary>Moves the camera and every node on its way; a view does it once a frame.</summary>
    public void Animate()
    {
        Camera.Animate(Clock.Now);
        Root.Animate(Clock.Now);
    }

    /// <summary>Calls an action for every active node, with its world matrix, parents first.</summary>
    internal static void Visit(SpaceNode node, Matrix4x4 parent, Action<SpaceNode, Matrix4x4> action) =>
        Visit(node, parent, ref action, static (node, world, ref action) => action(node, world));

    /// <summary>
    /// Calls a visitor for every active node, with its world matrix, parents first, and state of the caller's; a static
    /// visitor costs no allocation, which matters to what runs every frame.
    /// </summary>
    internal static void Visit<T>(SpaceNode node, Matrix4x4 parent, ref T state, Visitor<T> visitor)
    {
        if (!node.Active)
        {
            return;
        }

        var world = node.LocalMatrix * parent;
        visitor(node, world, ref state);
        for (var i = 0; i < node.Children.Count; i++)
        {
            Visit(node.Children[i], world, ref state, visitor);
        }
    }
}

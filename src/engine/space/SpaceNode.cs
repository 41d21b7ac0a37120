using System.Numerics;

namespace Tramello.Engine;

/// <summary>
/// A place in a <see cref="Space"/>, with whatever shows or is picked there: x right, y up, z away from the viewer. Children
/// move with their parent; a node is found by a path of names, as in "Wheel/Rotor/Ball".
/// </summary>
public sealed class SpaceNode
{
    private readonly List<SpaceNode> children = [];
    private SpaceTween? tween;

    internal SpaceNode(string name, SpaceNode? parent)
    {
        Name = name;
        Parent = parent;
        parent?.children.Add(this);
    }

    public string Name { get; set; }

    public SpaceNode? Parent { get; private set; }

    public IReadOnlyList<SpaceNode> Children => children;

    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>An inactive node, and everything under it, neither shows nor is picked.</summary>
    public bool Active { get; set; } = true;

    public bool IsActiveInTree => Active && (Parent?.IsActiveInTree ?? true);

    /// <summary>The shape drawn here, in the node's own frame; null draws nothing.</summary>
    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = new();

    /// <summary>A box in the node's own frame that rays pick by the node's name; null is not picked.</summary>
    public Bounds? PickBox { get; set; }

    /// <summary>
    /// The height of the level floor on which the node's mesh casts its shadow, away from the light; null casts none.
    /// </summary>
    public float? ShadowFloor { get; set; }

    /// <summary>Turns the node to face the camera, as a sprite does, keeping its own scale.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>True while a move started by <see cref="MoveTo"/> or <see cref="MoveAt"/> is under way.</summary>
    public bool IsMoving => tween is not null;

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    public Matrix4x4 WorldMatrix => LocalMatrix * (Parent?.WorldMatrix ?? Matrix4x4.Identity);

    public Vector3 WorldPosition
    {
        get => Parent is null ? Position : Vector3.Transform(Position, Parent.WorldMatrix);
        set => Position = Parent is not null && Matrix4x4.Invert(Parent.WorldMatrix, out var inverse)
            ? Vector3.Transform(value, inverse) : value;
    }

    /// <summary>The mesh's box in the world, or the node's position when it has none.</summary>
    public Bounds WorldBounds => Mesh is null ? new Bounds(WorldPosition, WorldPosition) : Mesh.Bounds.Transformed(WorldMatrix);

    public SpaceNode Child(string name) => new(name, this);

    /// <summary>The node at a path of names under this one; null when there is none.</summary>
    public SpaceNode? Find(string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
        {
            node = node.children.Find(child => child.Name == name);
            if (node is null)
            {
                return null;
            }
        }

        return node;
    }

    /// <summary>Moves the node to a point of its parent's frame in a time.</summary>
    public void MoveTo(Vector3 to, float seconds, Ease ease = Ease.Linear) =>
        tween = new SpaceTween(Position, to, Clock.Now, Math.Max(seconds, 0), ease);

    /// <summary>Moves the node to a point of its parent's frame at a speed, in units a second.</summary>
    public void MoveAt(Vector3 to, float speed)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(speed);
        MoveTo(to, Vector3.Distance(Position, to) / speed);
    }

    public void StopMoving() => tween = null;

    /// <summary>Takes the node out of its parent; it shows no more.</summary>
    public void Remove()
    {
        Parent?.children.Remove(this);
        Parent = null;
        tween = null;
    }

    public override string ToString() => Parent is null || Parent.Parent is null ? Name : $"{Parent}/{Name}";

    internal void Animate(double now)
    {
        if (tween is { } moving)
        {
            Position = moving.At(now);
            if (moving.IsOver)
            {
                tween = null;
            }
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].Animate(now);
        }
    }
}

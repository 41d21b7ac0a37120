using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tramello.Engine;

/// <summary>
/// One body of a <see cref="PhysicsWorld"/>, made of boxes, spheres, cylinders and convex hulls placed in its own frame.
/// Drag is per second, so it means the same at any fixed step.
/// </summary>
public sealed class PhysicsBody
{
    private readonly PhysicsWorld world;
    private float linearDrag;
    private float angularDrag;
    // Every moving body weighs the same; the tables need no other.
    private const float Mass = 1;

    internal PhysicsBody(PhysicsWorld world, RigidBody rigid, string name, BodyKind kind)
    {
        this.world = world;
        Rigid = rigid;
        Name = name;
        Kind = kind;
        rigid.Tag = this;
        rigid.MotionType = kind switch
        {
            BodyKind.Dynamic => MotionType.Dynamic,
            BodyKind.Kinematic => MotionType.Kinematic,
            _ => MotionType.Static,
        };
        rigid.BeginCollide += arbiter =>
        {
            var other = arbiter.Body1 == rigid ? arbiter.Body2 : arbiter.Body1;
            if (other.Tag is PhysicsBody body)
            {
                Touched?.Invoke(body);
            }
        };
        ApplyDrag();
    }

    /// <summary>Raised when a contact with another body begins.</summary>
    public event Action<PhysicsBody>? Touched;

    /// <summary>Raised on a trigger when another body comes to overlap it, and on that body too.</summary>
    public event Action<PhysicsBody>? Entered;

    /// <summary>Raised on a trigger when a body that overlapped it no longer does, and on that body too.</summary>
    public event Action<PhysicsBody>? Left;

    /// <summary>A trigger pushes nothing and is pushed by nothing; it only reports the bodies that enter and leave it.</summary>
    public bool IsTrigger { get; set; }

    public string Name { get; }

    public BodyKind Kind { get; }

    public Vector3 Position
    {
        get => Rigid.Position.ToV();
        set => Rigid.Position = value.ToJ();
    }

    public Quaternion Orientation
    {
        get => Rigid.Orientation.ToQ();
        set => Rigid.Orientation = value.ToJ();
    }

    public Vector3 Velocity
    {
        get => Rigid.Velocity.ToV();
        set => Rigid.Velocity = value.ToJ();
    }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Rigid.AngularVelocity.ToV();
        set => Rigid.AngularVelocity = value.ToJ();
    }

    public float Friction
    {
        get => Rigid.Friction;
        set => Rigid.Friction = value;
    }

    public float Restitution
    {
        get => Rigid.Restitution;
        set => Rigid.Restitution = value;
    }

    /// <summary>The share of its speed that a body loses per second.</summary>
    public float LinearDrag
    {
        get => linearDrag;
        set
        {
            linearDrag = value;
            ApplyDrag();
        }
    }

    /// <inheritdoc cref="LinearDrag"/>
    public float AngularDrag
    {
        get => angularDrag;
        set
        {
            angularDrag = value;
            ApplyDrag();
        }
    }

    internal RigidBody Rigid { get; }

    /// <summary>A point given in the body's frame, in the world.</summary>
    public Vector3 ToWorld(Vector3 local) => Position + Vector3.Transform(local, Orientation);

    /// <summary>A point of the world, in the body's frame.</summary>
    public Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Position, Quaternion.Inverse(Orientation));

    public PhysicsBody AddBox(Vector3 size, Vector3 at = default, Quaternion? turn = null) =>
        Add(new BoxShape(size.X, size.Y, size.Z), at, turn);

    public PhysicsBody AddSphere(float radius, Vector3 at = default) => Add(new SphereShape(radius), at, null);

    /// <summary>A cylinder standing along the body's y axis.</summary>
    public PhysicsBody AddCylinder(float height, float radius, Vector3 at = default) =>
        Add(new CylinderShape(height, radius), at, null);

    /// <summary>The convex hull of the points, given in the body's frame.</summary>
    public PhysicsBody AddConvex(IEnumerable<Vector3> points) =>
        Add(new PointCloudShape([.. points.Select(point => point.ToJ())]), default, null);

    internal void RaiseEntered(PhysicsBody other) => Entered?.Invoke(other);

    internal void RaiseLeft(PhysicsBody other) => Left?.Invoke(other);

    internal void ApplyDrag() => Rigid.Damping = (
        Math.Clamp(linearDrag * world.FixedStep, 0, 1), Math.Clamp(angularDrag * world.FixedStep, 0, 1));

    private PhysicsBody Add(RigidBodyShape shape, Vector3 at, Quaternion? turn)
    {
        if (at != default || turn is not null)
        {
            var rotation = JMatrix.CreateFromQuaternion((turn ?? Quaternion.Identity).ToJ());
            var offset = at.ToJ();
            shape = new TransformedShape(shape, offset, rotation);
        }

        // The mass of a moving body is set once its shapes are there; the others keep theirs.
        Rigid.AddShape(shape, Kind == BodyKind.Dynamic ? MassInertiaUpdateMode.Update : MassInertiaUpdateMode.Preserve);
        if (Kind == BodyKind.Dynamic)
        {
            Rigid.SetMassInertia(Mass);
        }

        return this;
    }
}

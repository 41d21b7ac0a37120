using System.Numerics;
using Jitter2;
using Jitter2.LinearMath;

namespace Tramello.Engine;

/// <summary>
/// A rigid-body simulation stepped at a fixed step of its own, on the calling thread: coordinates are x right, y up and
/// z away from the viewer, in metres of the scene. Bodies never fall asleep, so a resting die still answers a push.
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    private const float DefaultStep = 0.02f;
    private const float EarthGravity = 9.81f;

    private readonly World world = new();
    private readonly List<PhysicsBody> bodies = [];
    private readonly List<RevolvedSurface> surfaces = [];
    private readonly TriggerFilter triggers;
    private float fixedStep = DefaultStep;

    public PhysicsWorld()
    {
        world.SubstepCount = 1;
        world.AllowDeactivation = false;
        world.Gravity = new JVector(0, -EarthGravity, 0);
        world.NarrowPhaseFilter = triggers = new TriggerFilter(world.NarrowPhaseFilter);
    }

    /// <summary>Seconds per step. Drag is per second, so every body's drag is set again when the step changes.</summary>
    public float FixedStep
    {
        get => fixedStep;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            fixedStep = value;
            bodies.ForEach(body => body.ApplyDrag());
        }
    }

    /// <summary>Simulated seconds since the world was made.</summary>
    public double Time { get; private set; }

    internal World Inner => world;

    public PhysicsBody AddBody(string name, BodyKind kind)
    {
        var body = new PhysicsBody(this, world.CreateRigidBody(), name, kind);
        bodies.Add(body);
        return body;
    }

    /// <summary>A fixed surface of revolution about the y axis that spheres touch, with no shape of its own.</summary>
    public RevolvedSurface AddSurface(string name, Vector3 centre, IReadOnlyList<Vector2> profile)
    {
        var surface = new RevolvedSurface(this, AddBody(name, BodyKind.Fixed), centre, profile);
        surfaces.Add(surface);
        return surface;
    }

    public void Step()
    {
        surfaces.ForEach(surface => surface.Touch());
        world.Step(fixedStep, multiThread: false);
        Time += fixedStep;
        triggers.Report();
    }

    public void Dispose() => world.Dispose();
}

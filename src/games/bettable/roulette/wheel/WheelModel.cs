namespace Korvani.Game.Roulette;

/// <summary>
/// The physical wheel: a frictionless bowl with a leaning wall and a lid, eight deflectors on its slope, and a rotor of
/// pockets, frets and a hub that turns as a kinematic body. A ball launched along the wall runs a few laps against the
/// rotor, drops, and comes to rest in a pocket. Sizes are in the wheel's own units, the rotor's floor at height 0.
/// </summary>
public sealed class WheelModel : IDisposable
{
    public const float BallRadius = 0.09f;

    /// <summary>The height of a resting ball's centre above the rotor's floor.</summary>
    public const float BallResultY = 0.09f;

    public const float StartV = 14;

    /// <summary>The fixed step at which the wheel runs; it stays in force after a spin.</summary>
    public const float Step = 0.01f;

    public static readonly Vector3 LanchPoint = new(2.88f, 0.62f, 0);

    /// <summary>The bowl's profile as (radius, height): the slope, the wall leaning in, and the lid.</summary>
    public static readonly IReadOnlyList<Vector2> BowlProfile =
        [new(2.2f, 0.30f), new(3.0f, 0.55f), new(2.9f, 1.2f), new(0, 1.2f)];

    private const int Deflectors = 8;
    private const float DeflectorRadius = 0.1f;
    private const float DeflectorRing = 2.5f;
    private const float DeflectorProud = 0.06f;

    private const float PocketInner = 1.5f;
    private const float PocketOuter = 1.85f;
    private const float WedgeOuter = 2.22f;
    private const float WedgeInnerTop = 0.16f;
    private const float WedgeOuterTop = 0.30f;
    private const float FretThickness = 0.03f;
    private const float FretHeight = 0.12f;
    private const float HubTop = 0.75f;
    private const int HubSides = 48;
    private const float FloorDepth = 0.2f;

    private readonly PhysicsWorld world = new() { FixedStep = Step };

    public WheelModel()
    {
        var bowl = world.AddSurface("Bowl", Vector3.Zero, BowlProfile);
        bowl.Body.Friction = 0;
        bowl.Body.Restitution = 0;
        AddDeflectors();
        Rotor = world.AddBody("Rotor", BodyKind.Kinematic);
        Rotor.Friction = 0.2f;
        Rotor.Restitution = 0.3f;
        AddRotorShapes(Rotor);
        Ball = world.AddBody("Ball", BodyKind.Dynamic).AddSphere(BallRadius);
        Ball.Friction = 0;
        Ball.Restitution = 0;
        Ball.LinearDrag = 0.15f;
        Ball.AngularDrag = 0.1f;
        Ball.Position = LanchPoint;
        bowl.Hold(Ball, BallRadius);
    }

    public PhysicsBody Ball { get; }

    /// <summary>The turning part, whose frame also carries the number ring once turned by the launch's pockets.</summary>
    public PhysicsBody Rotor { get; }

    /// <summary>The pockets by which the number ring stands turned from the rotor's frame.</summary>
    public int RingTurn { get; private set; }

    public double Time => world.Time;

    /// <summary>The ring's frame in the world: the rotor's, turned by <see cref="RingTurn"/> pocket widths.</summary>
    public Quaternion RingOrientation =>
        Rotor.Orientation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, RingTurn * 2 * MathF.PI / WheelOrder.Pockets);

    /// <summary>The ball in the ring's frame, which is what the pocket is read from.</summary>
    public Vector3 BallInRing => Vector3.Transform(Ball.Position - Rotor.Position, Quaternion.Inverse(RingOrientation));

    /// <summary>Sets the rotor going in a direction (+1 or -1) and throws the ball against it.</summary>
    /// <param name="direction">+1 or -1.</param>
    /// <param name="ringTurn">The pockets by which the ring is turned, which makes every number equally likely.</param>
    /// <param name="speedChange">Added to the ball's launch speed.</param>
    public void Launch(int direction, int ringTurn, float speedChange)
    {
        world.FixedStep = Step;
        RingTurn = ringTurn;
        Rotor.Position = Vector3.Zero;
        Rotor.AngularVelocity = new Vector3(0, direction, 0);
        Ball.Position = LanchPoint;
        Ball.Orientation = Quaternion.Identity;
        Ball.Velocity = new Vector3(0, 0, (direction * StartV) + speedChange);
        Ball.AngularVelocity = new Vector3(0, direction, 0);
    }

    /// <summary>Turns the rotor to a start angle, in radians.</summary>
    public void TurnRotor(float angle) => Rotor.Orientation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle);

    public void StepOnce() => world.Step();

    public void Dispose() => world.Dispose();

    /// <summary>A point at an angle from +x towards +z, at a radius and height.</summary>
    private static Vector3 Around(float angle, float radius, float height) =>
        new(radius * MathF.Cos(angle), height, radius * MathF.Sin(angle));

    private static void AddRotorShapes(PhysicsBody rotor)
    {
        rotor.AddCylinder(FloorDepth, WedgeOuter, new Vector3(0, -FloorDepth / 2, 0));
        var hub = Enumerable.Range(0, HubSides).Select(side => side * 2 * MathF.PI / HubSides)
            .SelectMany(angle => new[] { Around(angle, PocketInner, 0), Around(angle, PocketInner, WedgeInnerTop) })
            .Append(new Vector3(0, HubTop, 0));
        rotor.AddConvex(hub);
        var pocket = 2 * MathF.PI / WheelOrder.Pockets;
        for (var sector = 0; sector < WheelOrder.Pockets; sector++)
        {
            var (from, to) = ((sector - 0.5f) * pocket, (sector + 0.5f) * pocket);
            rotor.AddConvex([
                Around(from, PocketOuter, 0), Around(to, PocketOuter, 0),
                Around(from, WedgeOuter, 0), Around(to, WedgeOuter, 0),
                Around(from, PocketOuter, WedgeInnerTop), Around(to, PocketOuter, WedgeInnerTop),
                Around(from, WedgeOuter, WedgeOuterTop), Around(to, WedgeOuter, WedgeOuterTop),
            ]);
            var middle = (PocketInner + PocketOuter) / 2;
            rotor.AddBox(
                new Vector3(PocketOuter - PocketInner, FretHeight, FretThickness),
                Around(to, middle, FretHeight / 2),
                Quaternion.CreateFromAxisAngle(Vector3.UnitY, -to));
        }
    }

    private void AddDeflectors()
    {
        var deflectors = world.AddBody("Deflectors", BodyKind.Fixed);
        deflectors.Friction = 0;
        var (low, high) = (BowlProfile[0], BowlProfile[1]);
        var slope = Vector2.Normalize(high - low);
        var outward = new Vector2(-slope.Y, slope.X);
        var onSlope = low + (slope * ((DeflectorRing - low.X) / slope.X));
        var centre = onSlope + (outward * (DeflectorProud - DeflectorRadius));
        for (var i = 0; i < Deflectors; i++)
        {
            deflectors.AddSphere(DeflectorRadius, Around((i + 0.5f) * 2 * MathF.PI / Deflectors, centre.X, centre.Y));
        }
    }
}

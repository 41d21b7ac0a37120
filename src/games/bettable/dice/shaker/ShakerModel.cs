namespace Korvani.Game.Dice;

/// <summary>
/// The physical shaker: three dice on a plate inside a closed cup. The plate is a kinematic box that is driven up and
/// down and twisted; the cup's wall is a ring of frictionless boxes reaching below the plate, under a lid, so no die can
/// leave. A flat die's centre lies at 0.19, under the height of 0.2 above which a die counts as cocked or stacked.
/// </summary>
public sealed class ShakerModel : IDisposable
{
    public const int Dice = 3;
    public const float DieEdge = 0.24f;
    public const float PlateTop = 0.07f;

    /// <summary>Every die must rest below this height to be read.</summary>
    public const float startPosY = 0.2f;

    /// <summary>Half the plate's travel.</summary>
    public const float maxOffset = 0.02f;

    public const float Speed = 2;

    public const float Step = 0.01f;

    private const float Bounce = 0.4f;
    private const float PlateThickness = 0.5f;
    private const float PlateWidth = 2.2f;
    private const int WallPieces = 16;
    private const float WallThickness = 0.5f;
    private const float CupRadius = 0.8f;
    private const float LidHeight = 1.2f;
    private const float WallBottom = -0.3f;

    private const float FlatHeight = PlateTop + (DieEdge / 2);

    private static readonly Vector3[] RestingPlaces =
        [new(-0.3f, FlatHeight, -0.15f), new(0.3f, FlatHeight, -0.15f), new(0, FlatHeight, 0.3f)];

    private readonly PhysicsWorld world = new() { FixedStep = Step };

    public ShakerModel()
    {
        BottomCollider = world.AddBody("Plate", BodyKind.Kinematic).AddBox(new Vector3(PlateWidth, PlateThickness, PlateWidth));
        BottomCollider.Friction = 0.25f;
        BottomCollider.Restitution = Bounce;
        initPos = new Vector3(0, PlateTop - (PlateThickness / 2), 0);
        BottomCollider.Position = initPos;
        AddCup();
        diceRb = [.. RestingPlaces.Select((place, i) => AddDie(i, place))];
    }

    public PhysicsBody BottomCollider { get; }

    /// <summary>The plate's resting place.</summary>
    public Vector3 initPos { get; }

    public IReadOnlyList<PhysicsBody> diceRb { get; }

    public double Time => world.Time;

    public void StepOnce() => world.Step();

    public void Dispose() => world.Dispose();

    private PhysicsBody AddDie(int index, Vector3 place)
    {
        var die = world.AddBody($"Die{index}", BodyKind.Dynamic).AddBox(new Vector3(DieEdge));
        die.Friction = 0;
        die.Restitution = Bounce;
        die.AngularDrag = 0.05f;
        die.Position = place;
        return die;
    }

    private void AddCup()
    {
        var cup = world.AddBody("Cup", BodyKind.Fixed);
        cup.Friction = 0;
        cup.Restitution = Bounce;
        var lid = PlateTop + LidHeight;
        var middle = CupRadius + (WallThickness / 2);
        var width = 2 * (CupRadius + WallThickness) * MathF.Tan(MathF.PI / WallPieces);
        var height = lid - WallBottom;
        for (var i = 0; i < WallPieces; i++)
        {
            var angle = i * 2 * MathF.PI / WallPieces;
            cup.AddBox(
                new Vector3(WallThickness, height, width),
                new Vector3(middle * MathF.Cos(angle), WallBottom + (height / 2), middle * MathF.Sin(angle)),
                Quaternion.CreateFromAxisAngle(Vector3.UnitY, -angle));
        }

        var across = 2 * (CupRadius + WallThickness);
        cup.AddBox(new Vector3(across, WallThickness, across), new(0, lid + (WallThickness / 2), 0));
    }
}

namespace Korvani.Game.Roulette;

/// <summary>The marker that comes down on the winning number: a brass dolly standing where the flow moves its handle.</summary>
public sealed class StamperView : Component
{
    private static readonly Color Brass = Color.Hex(0xe2b04a);
    private static readonly Color Lacquer = Color.Hex(0x9a1420);

    /// <summary>World units a second at which the dolly rises to or sinks from a stack's top.</summary>
    private const float LiftSpeed = 0.3f;

    private float lift;

    public required SpaceNode Dolly { get; init; }

    /// <summary>The height, in world units, at which the dolly stands once it has risen or sunk to it.</summary>
    public float Lift { get; set; }

    /// <summary>Builds the dolly and the handle on the layout by which the flow moves it.</summary>
    public static Node Build(Node world, SpaceNode things, Vector2 at)
    {
        var handle = world.Child("Stamper").At(at);
        Color[] bands = [Brass, Brass, Brass, Lacquer, Lacquer, Brass];
        var dolly = things.Solid("Stamper",
            Mesh.Lathe([new(0.3f, 0), new(0.3f, 0.05f), new(0.22f, 0.09f), new(0.11f, 0.1f), new(0.09f, 0.3f), new(0.14f, 0.4f), new(0, 0.44f)],
                40, (band, _) => bands[band]),
            new Material { Shininess = 45, Gloss = 0.8f });
        dolly.ShadowFloor = 0;
        handle.Attach(new StamperView { Dolly = dolly });
        return handle;
    }

    protected override void OnAnimate()
    {
        var most = LiftSpeed * Clock.Delta;
        lift += Math.Clamp(Lift - lift, -most, most);
        Dolly.Position = TableSpace.OnTable(Node.WorldPosition, lift);
    }
}

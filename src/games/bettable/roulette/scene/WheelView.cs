/*
 * Draws the wheel from the model held by RouletteControl and decides nothing about the spin
 * itself. Build makes a wheel node with the bowl, rotor and ball beneath it; OnAnimate then copies
 * the model's rotation and ball position into them. The ball hangs from the wheel and not from the
 * rotor, so the rotor's turning is not added to its position. Sector angles run from +x towards +z
 * as in WheelOrder.GetResult, which makes the drawn pocket agree with the one read as the result.
 */
namespace Korvani.Game.Roulette;

/// <summary>
/// The simulated wheel, drawn where it stands on the table: the bowl with its deflectors, the rotor with its pockets,
/// frets, number ring and turret, turning as the simulation turns it, and the ball where it runs.
/// </summary>
public sealed class WheelView : Component
{
    private const int Sectors = WheelOrder.Pockets;
    /// <summary>
    /// Radii and heights are in the wheel's own units, before scaling. The ring rises 0.14 over a
    /// width of 0.37, about 21 degrees; the numbers' tilt, radius and height are literals fitted to
    /// this slope and must change with it.
    /// </summary>
    private const float PocketInner = 1.5f;
    private const float PocketOuter = 1.85f;
    private const float RingOuter = 2.22f;
    private const float RingInnerTop = 0.16f;
    private const float RingOuterTop = 0.30f;

    private static readonly Color Red = Color.Hex(0xb3121d);
    private static readonly Color Black = Color.Hex(0x15151a);
    private static readonly Color Green = Color.Hex(0x0b7a3e);
    private static readonly Color Gold = Color.Hex(0xe2b04a);
    private static readonly Color Wood = Color.Hex(0x5a2a12);
    private static readonly Color Lacquer = Color.Hex(0x7a1018);

    public required RouletteControl Wheel { get; init; }

    public required SpaceNode Rotor { get; init; }

    public required SpaceNode Ball { get; init; }

    public static WheelView Build(Node owner, SpaceNode things, RouletteControl wheel, Vector3 at, float scale)
    {
        // Position and scale are set on this node alone, so everything below it can use the
        // simulation's units unchanged.
        var node = things.Child("Wheel");
        (node.Position, node.Scale) = (at, new Vector3(scale));
        AddBowl(node);
        var rotor = node.Child("Rotor");
        AddRotor(rotor);
        var ball = node.Solid("Ball", Mesh.Sphere(WheelModel.BallRadius, 20),
            new Material { Color = Color.Hex(0xf4efe4), Shininess = 60, Gloss = 0.9f });
        ball.ShadowFloor = 0;
        return owner.Attach(new WheelView { Wheel = wheel, Rotor = rotor, Ball = ball });
    }

    /// <summary>The colour of the pocket of a sector.</summary>
    public static Color ColourOf(int sector) => WheelOrder.Numbers[sector] is 0 or WheelOrder.DoubleZero ? Green
        : RouletteTable.IsRed(WheelOrder.Numbers[sector]) ? Red : Black;

    protected override void OnAnimate()
    {
        // The model is in the wheel's frame, so its values are assigned as local rotation and
        // position. The shadow floor is a world height, which is why the ball's radius is
        // multiplied by the wheel's scale there.
        var model = Wheel.Wheel;
        Rotor.Rotation = model.RingOrientation;
        Ball.Position = model.Ball.Position;

        // The ball's shadow falls on the surface just under it, which the light reaches at a slant.
        Ball.ShadowFloor = Ball.WorldPosition.Y - (WheelModel.BallRadius * Ball.Parent!.Scale.Y);
    }

    private static void AddBowl(SpaceNode wheel)
    {
        // Seven profile points make six bands, one more than the colours, so the index is capped
        // and the last two bands share the dark brown.
        Color[] bands = [Lacquer, Lacquer, Gold, Wood, Color.Hex(0x3a1a0c)];
        var bowl = wheel.Solid("Bowl",
            Mesh.Lathe([new(3.7f, 0), new(3.7f, 0.95f), new(3.5f, 1.3f), new(2.9f, 1.3f), new(2.9f, 1.2f), new(3.0f, 0.55f), new(2.2f, 0.3f)],
                96, (band, _) => bands[Math.Min(band, bands.Length - 1)]),
            new Material { Shininess = 30, Gloss = 0.5f });
        bowl.ShadowFloor = 0;
        var deflector = Mesh.Sphere(0.1f, 12);
        var brass = new Material { Color = Gold, Shininess = 50, Gloss = 0.9f };
        for (var i = 0; i < 8; i++)
        {
            // The half step puts the deflectors at 22.5, 67.5 degrees and so on. At radius 2.5 the
            // bowl is about 0.39 high, so a sphere of radius 0.1 centred at 0.43 is partly sunk
            // into it.
            var angle = (i + 0.5f) * MathF.Tau / 8;
            wheel.Solid($"Deflector{i}", deflector, brass).Position = new(2.5f * MathF.Cos(angle), 0.43f, 2.5f * MathF.Sin(angle));
        }
    }

    private static void AddRotor(SpaceNode rotor)
    {
        // The lathe's sector k spans k to k + 1 pockets, while the simulation centres pocket k on its angle.
        var sectors = rotor.Child("Sectors").Turned(Vector3.UnitY, 180f / Sectors);
        var metal = new Material { Shininess = 40, Gloss = 0.7f };
        // One lathe segment per pocket makes the segment index a sector index, as ColourOf
        // requires.
        sectors.Solid("Pockets", Mesh.Lathe([new(PocketInner, 0), new(PocketOuter, 0)], Sectors, (_, s) => ColourOf(s), smooth: false),
            new Material { Shininess = 12, Gloss = 0.25f });
        // Band 0 is the upright gold wall at the pockets' outer edge; band 1 is the slope that
        // carries the numbers, coloured like its pocket.
        sectors.Solid("Ring",
            Mesh.Lathe([new(PocketOuter, 0), new(PocketOuter, RingInnerTop), new(RingOuter, RingOuterTop)], Sectors,
                (band, s) => band == 0 ? Gold : ColourOf(s), smooth: false),
            new Material { Shininess = 20, Gloss = 0.3f });
        rotor.Solid("Hub", Mesh.Lathe([new(PocketInner, 0), new(PocketInner, RingInnerTop), new(0.9f, 0.42f), new(0, 0.5f)], 64,
            (band, _) => band == 0 ? Gold : Wood), metal with { Color = Color.White });
        var fret = Mesh.RoundedBox(new Vector3(PocketOuter - PocketInner, 0.12f, 0.03f), 0.012f, 1);
        var chrome = metal with { Color = Color.Hex(0xdfe3ea), Gloss = 0.9f };
        var number = Theme.Strong with { Size = 40, Color = Color.Hex(0xfff6e0) };
        for (var sector = 0; sector < Sectors; sector++)
        {
            var centre = sector * MathF.Tau / Sectors;
            // Frets stand between pockets, half a sector past each centre: about 4.7 degrees for
            // sector 0, where the centres are 9.5 apart.
            var border = centre + (MathF.PI / Sectors);
            var middle = (PocketInner + PocketOuter) / 2;
            // A height of 0.06 is half the fret's own, so it rests on the pocket floor. The angle
            // is negated because a positive turn about +y goes from +x towards -z, against the
            // sector angles.
            rotor.Solid($"Fret{sector}", fret, chrome).At(middle * MathF.Cos(border), 0.06f, middle * MathF.Sin(border))
                .Turned(Vector3.UnitY, -border * 180 / MathF.PI);

            // Each number lies on the ring's slope, its top towards the hub, read from outside the wheel.
            var text = rotor.Text($"Number{sector}", number, WheelOrder.Text(WheelOrder.Numbers[sector]), 0.0045f).Node;
            // At radius 2.04 the ring is about 0.232 high, so 0.24 holds the text just above the
            // surface.
            text.Position = new Vector3(2.04f * MathF.Cos(centre), 0.24f, 2.04f * MathF.Sin(centre));
            text.LaidFlat().Turned(Vector3.UnitX, 21).Turned(Vector3.UnitY, -90 - (centre * 180 / MathF.PI));
        }

        // The turret starts at 0.5, the height of the hub's tip, and turns with the rotor as its
        // child.
        var turret = rotor.Child("Turret").At(0, 0.5f, 0);
        var bar = Mesh.RoundedBox(new Vector3(1.3f, 0.08f, 0.12f), 0.04f, 2);
        turret.Solid("Bar0", bar, chrome with { Color = Gold });
        turret.Solid("Bar1", bar, chrome with { Color = Gold }).Turned(Vector3.UnitY, 90);
        turret.Solid("Knob", Mesh.Sphere(0.16f, 16), chrome with { Color = Gold }).At(0, 0.12f, 0);
    }
}

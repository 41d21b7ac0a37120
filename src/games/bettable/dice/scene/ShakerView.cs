using SkiaSharp;

namespace Korvani.Game.Dice;

/// <summary>
/// The simulated shaker, drawn where it stands on the table: the plate, the dice as the simulation moves and turns them,
/// and the glass cup over them.
/// </summary>
public sealed class ShakerView : Component
{
    /// <summary>The die faces in the order of the die mesh's sides: +x, -x, +y, -y, +z, -z.</summary>
    private static readonly int[] FaceOfSide = [2, 5, 1, 6, 4, 3];

    private const float FaceSide = 160;

    /// <summary>How far the stand reaches below the simulated plate's centre, in the simulation's units.</summary>
    private const float StandDepth = 0.3f;

    /// <summary>The margin of a face picture around the die's printed body.</summary>
    private const float FaceBorder = 4;

    private static readonly SKColor Ivory = new(0xf0, 0xe8, 0xd8);

    public required DiceShaker Shaker { get; init; }

    public required IReadOnlyList<SpaceNode> Dice { get; init; }

    public required SpaceNode Plate { get; init; }

    public static ShakerView Build(Node owner, SpaceNode things, DiceShaker shaker, IReadOnlyList<Picture> faces, Vector3 at, float scale)
    {
        // The stand reaches below the simulated plate, down to the table.
        var node = things.Child("Shaker");
        (node.Position, node.Scale) = (at + new Vector3(0, StandDepth * scale, 0), new Vector3(scale));
        var gold = new Material { Color = Color.Hex(0xd9a441), Shininess = 40, Gloss = 0.8f };
        node.Solid("Stand", Mesh.Lathe([new(1.35f, 0), new(1.35f, 0.08f), new(1.25f, 0.14f), new(0, 0.14f)], 64), gold)
            .At(0, -StandDepth, 0).ShadowFloor = 0;
        var plate = node.Child("Plate");
        plate.Solid("Top", Mesh.Lathe([new(1.2f, -0.16f), new(1.2f, 0.05f), new(1.1f, 0.07f), new(0, 0.07f)], 64,
            (band, _) => band < 2 ? Color.Hex(0xd9a441) : Color.Hex(0x7a1018)), new Material { Shininess = 30, Gloss = 0.5f });
        var strip = Picture.Painted("dice-sides", FaceSide * 6, FaceSide, canvas =>
        {
            for (var side = 0; side < FaceOfSide.Length; side++)
            {
                // Each face's printed body fills its square; the body's rounded corners show the die's ivory.
                var face = faces[FaceOfSide[side] - 1];
                var saved = canvas.Save();
                canvas.Translate(side * FaceSide, 0);
                canvas.ClipRect(new SKRect(0, 0, FaceSide, FaceSide));
                canvas.Clear(Ivory);
                canvas.Scale(FaceSide / (face.Size.X - (2 * FaceBorder)), FaceSide / (face.Size.Y - (2 * FaceBorder)));
                canvas.Translate(-FaceBorder, -FaceBorder);
                face.Paint(canvas);
                canvas.RestoreToCount(saved);
            }
        });
        var mesh = Mesh.RoundedBox(new Vector3(ShakerModel.DieEdge), 0.035f, 3);
        var dice = Enumerable.Range(0, ShakerModel.Dice).Select(i =>
        {
            return node.Solid($"Die{i}", mesh, new Material { Picture = strip, Shininess = 30, Gloss = 0.4f });
        }).ToList();
        var glass = new Material { Color = Color.Hex(0xd8f0ff, 0.16f), Transparent = true, Shininess = 70, Gloss = 1 };
        node.Solid("Cup", Mesh.Lathe(
            [new(0.85f, 0.07f), new(0.86f, 0.8f), new(0.8f, 1.12f), new(0.6f, 1.3f), new(0.3f, 1.38f), new(0, 1.4f)], 48), glass);
        node.Solid("Knob", Mesh.Sphere(0.12f, 16), gold).At(0, 1.48f, 0);
        return owner.Attach(new ShakerView { Shaker = shaker, Dice = dice, Plate = plate });
    }

    protected override void OnAnimate()
    {
        var model = Shaker.Model;
        Plate.Position = model.BottomCollider.Position - model.initPos;
        for (var i = 0; i < Dice.Count; i++)
        {
            var body = model.diceRb[i];
            (Dice[i].Position, Dice[i].Rotation) = (body.Position, body.Orientation);

            // The dice cast their shadows on the plate, wherever the shake has moved it.
            Dice[i].ShadowFloor = Plate.WorldPosition.Y + (ShakerModel.PlateTop * Plate.Parent!.Scale.Y);
        }
    }
}

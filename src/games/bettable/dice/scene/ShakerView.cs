namespace Korvani.Game.Dice;

/// <summary>Shows the simulated shaker from above: each die where it lies, turned as it lies, with its upper face.</summary>
public sealed class ShakerView : Component
{
    public required DiceShaker Shaker { get; init; }

    public required IReadOnlyList<Picture> Faces { get; init; }

    public required IReadOnlyList<Image> Dice { get; init; }

    public static ShakerView Build(Node parent, DiceShaker shaker, IReadOnlyList<Picture> faces)
    {
        var node = parent.Child("Shaker");
        node.Image("Cup", DiceArt.Cup).Sized(DiceArt.Cup.Size);
        var dice = Enumerable.Range(0, ShakerModel.Dice).Select(i =>
        {
            var die = node.Image($"Die{i}", faces[0]).Sized(ShakerModel.DieEdge * DiceArt.Scale * 1.1f);
            die.Alternatives = faces;
            return die;
        }).ToList();
        node.Image("Glass", DiceArt.Glass).Sized(DiceArt.Glass.Size);
        return node.Attach(new ShakerView { Shaker = shaker, Faces = faces, Dice = dice });
    }

    protected override void OnAnimate()
    {
        for (var i = 0; i < Dice.Count; i++)
        {
            var body = Shaker.Model.diceRb[i];
            var (position, turn) = (body.Position, body.Orientation);
            Dice[i].Picture = Faces[DieFaces.WhichIsUp(turn) - 1];
            Dice[i].Node.Position = new Vector2(position.X, position.Z) * DiceArt.Scale;

            // The die's own x axis, seen from above, tells how it is turned about the vertical.
            var across = Vector3.Transform(Vector3.UnitX, turn);
            var along = MathF.Abs(across.Y) > 0.7f ? Vector3.Transform(Vector3.UnitZ, turn) : across;
            Dice[i].Node.Rotation = MathF.Atan2(along.Z, along.X) * 180 / MathF.PI;
            Dice[i].Node.Scale = new Vector2(1 + ((position.Y - ShakerModel.PlateTop) * 0.6f));
        }
    }
}

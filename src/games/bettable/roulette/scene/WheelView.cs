namespace Korvani.Game.Roulette;

/// <summary>Shows the simulated wheel from above: the ring turns with the number ring's frame, the ball where it runs.</summary>
public sealed class WheelView : Component
{
    public required RouletteControl Wheel { get; init; }

    public required Node Ring { get; init; }

    public required Node Ball { get; init; }

    public static WheelView Build(Node parent, RouletteControl wheel)
    {
        var node = parent.Child("Wheel");
        node.Image("Bowl", WheelArt.Bowl).Sized(WheelArt.Bowl.Size);
        var ring = node.Image("Ring", WheelArt.Ring).Sized(WheelArt.Ring.Size).Node;
        var ball = node.Image("Ball", WheelArt.Ball).Sized(WheelArt.Ball.Size).Node;
        return node.Attach(new WheelView { Wheel = wheel, Ring = ring, Ball = ball });
    }

    protected override void OnAnimate()
    {
        var model = Wheel.Wheel;
        var turn = model.RingOrientation;
        Ring.Rotation = -2 * MathF.Atan2(turn.Y, turn.W) * 180 / MathF.PI;
        var ball = model.Ball.Position;
        Ball.Position = new Vector2(ball.X, ball.Z) * WheelArt.Scale;
    }
}

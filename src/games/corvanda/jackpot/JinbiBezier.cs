namespace Korvani.Game.Corvanda;

/// <summary>A coin that flies on a curve from a wild to the bowl, tips over into it, and is gone.</summary>
public sealed class JinbiBezier : Component
{
    private const float FlightSeconds = 1.5f;
    private const float TipsWithin = 50;
    private const float TippedDegrees = -90;
    private const float TipSpeed = 2;
    private const float turnSpeed = 5;

    /// <summary>From the bowl to the point that bends the curve.</summary>
    private static readonly Vector2 movePos2 = new(400, 0);

    private Vector2 start;
    private Vector2 bowl;
    private double tim;

    /// <summary>Plays once the coin is level with the bowl.</summary>
    public required Animator Arrival { get; init; }

    public void StartFly(Vector2 from, Vector2 to)
    {
        (start, bowl, tim) = (from, to, Clock.Now + Clock.Delta);
        Node.WorldPosition = from;
        Arrival.Enabled = false;
    }

    protected override void OnFrame()
    {
        var t = (float)(Clock.Now - tim) / FlightSeconds;
        if (t >= 1)
        {
            Node.Destroy();
            return;
        }

        var bend = bowl + movePos2;
        var position = Node.WorldPosition = Vector2.Lerp(Vector2.Lerp(start, bend, t), Vector2.Lerp(bend, bowl, t), t);
        var isLevel = position.Y >= bowl.Y - TipsWithin;
        var (degrees, speed) = isLevel ? (TippedDegrees, TipSpeed) : (0, turnSpeed);
        Node.Rotation = float.Lerp(Node.Rotation, degrees, Math.Min(1, speed * Clock.Delta));
        Arrival.Enabled |= isLevel;
    }
}

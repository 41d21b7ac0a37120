namespace Korvani.Game.Fish;

/// <summary>
/// Lets a burst of bubbles rise now and then from a random place of the sea, drifting roughly towards its middle.
/// </summary>
public sealed class BubbleManager : Component
{
    /// <summary>How far a burst's heading strays from the line to the middle.</summary>
    private const float Stray = 80;

    private static readonly Rect Spread = new(new Vector2(-960, -540), new Vector2(960, 540));

    // Its own generator: decoration must not change the draws of a game.
    private readonly Tramello.Engine.SeededRandom random = new((int)Clock.Frame);
    private double mElapse;
    private float mEmitInterval;

    /// <summary>The bubbles, born at the system's node while it emits.</summary>
    public required Particles Par_Bubble { get; init; }

    /// <summary>How long one burst goes on.</summary>
    public required float Duration { get; init; }

    /// <summary>Bubbles a second during a burst.</summary>
    public required float BurstRate { get; init; }

    protected override void OnCreate()
    {
        mEmitInterval = Duration + 3;
        mElapse = Clock.Now;
    }

    protected override void OnFrame()
    {
        if (Clock.Now - mElapse < mEmitInterval)
        {
            return;
        }

        mElapse = Clock.Now;
        var at = Spread.At(new Vector2(random.Value(), random.Value()));
        var stray = OnSphere();
        var heading = -at + (Stray * stray);
        var system = Par_Bubble.Node;
        system.WorldPosition = at;
        system.Rotation = float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X));
        Par_Bubble.Rate = BurstRate;
        After(Duration, () => Par_Bubble.Rate = 0);
    }

    /// <summary>The x and y of a point drawn evenly over the unit sphere.</summary>
    private Vector2 OnSphere()
    {
        var z = (2 * random.Value()) - 1;
        var (sin, cos) = MathF.SinCos(2 * MathF.PI * random.Value());
        return MathF.Sqrt(1 - (z * z)) * new Vector2(cos, sin);
    }
}

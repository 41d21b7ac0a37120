namespace Korvani.Game.Fish;

/// <summary>What a fish shows: a flexing body and tail, an icy tint while frozen, and a spinning, fading death.</summary>
public sealed class FishLook : Component
{
    private const string Swim = "Swim";
    private const string Die = "Die";

    private static readonly Color Ice = Color.Hex(0x9fdcff);

    public required Animator Animator { get; init; }

    public required Node Body { get; init; }

    /// <summary>The picture's frame, which takes the canvas fit.</summary>
    public required Node Sprite { get; init; }

    public bool IsAnimating => Animator.Speed != 0;

    public void FitTo(float scaleRatio) => Sprite.Scale *= scaleRatio;

    public void Freeze()
    {
        Animator.Speed = 0;
        Body.Shade = Ice;
    }

    public void Thaw()
    {
        Animator.Speed = 1;
        Body.Shade = Color.White;
    }

    protected override void OnStart() => Animator.Play(Swim);

    // A fish heading left is turned over, so that its back stays up.
    protected override void OnAnimate()
    {
        var isLeftward = MathF.Cos(float.DegreesToRadians(Node.Rotation)) < 0;
        var scale = Sprite.Scale;
        if (isLeftward != scale.Y < 0)
        {
            Sprite.Scale = scale with { Y = -scale.Y };
        }
    }

    public void PlayDie()
    {
        Animator.Speed = 1;
        Body.Shade = Color.White;
        Animator.Play(Die);
    }

    /// <summary>The swim and death poses of a fish whose tail hangs at the back of its body.</summary>
    public static Animator Poses(Node body, Node tail, float flapSeconds)
    {
        var swim = new Animation(flapSeconds) { Loops = true }
            .Rotation(tail, (0, -14, Ease.InOutSine), (flapSeconds / 2, 14, Ease.InOutSine), (flapSeconds, -14, Ease.InOutSine))
            .ScaleX(body, (0, 1), (flapSeconds / 2, 0.96f, Ease.InOutSine), (flapSeconds, 1, Ease.InOutSine));
        var die = new Animation(1)
            .Rotation(body, (0, 0), (1, 540, Ease.InQuad))
            .Scale(body, (0, 1), (0.3f, 1.15f, Ease.OutQuad), (1, 0.6f, Ease.InQuad))
            .Alpha(body, (0, 1), (0.6f, 1), (1, 0));
        return new Animator().With(Swim, swim).With(Die, die);
    }
}

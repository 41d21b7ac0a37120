namespace Korvani.Game.Roulette;

/// <summary>
/// The wheel of the scene: launched when the model action begins, stepped with the physics, and read once the ball has
/// lain still for 2 s. The ball rolls audibly from its launch and knocks once it has dropped off the slope.
/// </summary>
public sealed class RouletteControl : Component
{
    private const float KnockGap = 0.1f;
    private const float RotorEdge = 2.25f;

    private RouletteSpin spin = null!;
    private double lastCollisionTime;
    private bool playCollection;

    public required GameflowBase gameflow { get; init; }

    public required AudioChannel AudioPlayer { get; init; }

    public WheelModel Wheel { get; } = new();

    /// <summary>-1 while no result is known, else the last spin's number.</summary>
    public int LastResultNum => spin.LastResultNum;

    public ROULETTE_STATE rouletteState => spin.rouletteState;

    /// <summary>The pocket under the ball now, read as the spin reads it.</summary>
    public int GetResult() => spin.GetResult();

    protected override void OnCreate()
    {
        Wheel.Ball.Touched += OnBallTouched;
    }

    protected override void OnStart()
    {
        var randGen = Scenes.Require<RandGenerator>();
        var draws = new TableDraws(randGen.GetNumRang, randGen.GetNumfloatRange, Rng.Range, () => Rng.Value);
        spin = new RouletteSpin(Wheel, draws, line => Log.Info(line));
        spin.Launched += Launch;
        Wheel.TurnRotor(randGen.GetNumfloatRange(0, 360) * MathF.PI / 180);
        gameflow.OnGamePlayingStateUpdated += OnUpdateGamePlayingState;
    }

    protected override void OnStep()
    {
        // The wheel turns on after the number is read, with the ball in its pocket, until the next launch.
        if (spin.rouletteState is ROULETTE_STATE.SPINNING or ROULETTE_STATE.BALL_DOWN or ROULETTE_STATE.GOT_RESULT)
        {
            Wheel.StepOnce();
        }
    }

    protected override void OnFrame()
    {
        spin.Frame(Clock.Now);
        var ball = Wheel.Ball.Position;
        var isOverRotor = MathF.Sqrt((ball.X * ball.X) + (ball.Z * ball.Z)) < RotorEdge;
        if (!playCollection && isOverRotor && spin.rouletteState != ROULETTE_STATE.GOT_RESULT)
        {
            playCollection = true;
            AudioPlayer.Stop();
        }

        if (spin.rouletteState == ROULETTE_STATE.GOT_RESULT)
        {
            playCollection = false;
        }
    }

    protected override void OnDestroy() => Wheel.Dispose();

    private void Launch()
    {
        Clock.Step = WheelModel.Step;
        AudioPlayer.Play(BetTableSounds.BallRolling);
        playCollection = false;
    }

    private void OnUpdateGamePlayingState(GamePlayingState state)
    {
        if (state == GamePlayingState.Model_Action)
        {
            spin.Start();
        }
    }

    private void OnBallTouched(PhysicsBody other)
    {
        if (playCollection && Clock.Now - lastCollisionTime > KnockGap)
        {
            AudioPlayer.Stop();
            AudioPlayer.Play(BetTableSounds.BallKnocks[Rng.Range(0, BetTableSounds.BallKnocks.Count)]);
            lastCollisionTime = Clock.Now;
        }
    }
}

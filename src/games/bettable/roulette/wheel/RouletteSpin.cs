namespace Korvani.Game.Roulette;

/// <summary>
/// One spin, watched frame by frame: the ball is launched, and once it has lain in the rest band for 2 s its pocket is
/// read. A ball that has not settled 30 s after its launch is launched again.
/// </summary>
public sealed class RouletteSpin(WheelModel wheel, TableDraws draws, Action<string> log)
{
    public const float Band = 0.03f;
    public const double RestSeconds = 2;
    public const double TimeoutSeconds = 30;

    private double lastLanchTime;
    private double ballDownTime;

    /// <summary>The number of the last spin, 37 for the double zero; -1 from each launch until the ball has been read.</summary>
    public int LastResultNum { get; private set; } = -1;

    public ROULETTE_STATE rouletteState { get; private set; } = ROULETTE_STATE.IDLE;

    public WheelModel Wheel => wheel;

    /// <summary>Raised at every launch, the relaunch after a time-out too.</summary>
    public event Action? Launched;

    /// <summary>Asks for a launch at the next frame.</summary>
    public void Start() => rouletteState = ROULETTE_STATE.START_SPIN;

    /// <summary>One frame's check, at the game clock's time.</summary>
    public void Frame(double now)
    {
        var height = wheel.BallInRing.Y;
        // Both tests are strict, so a ball at the band's very edge neither enters it nor leaves it.
        var inBand = height > WheelModel.BallResultY - Band && height < WheelModel.BallResultY + Band;
        var outOfBand = height > WheelModel.BallResultY + Band || height < WheelModel.BallResultY - Band;
        switch (rouletteState)
        {
            case ROULETTE_STATE.BALL_DOWN when outOfBand:
                rouletteState = ROULETTE_STATE.SPINNING;
                return;
            case ROULETTE_STATE.BALL_DOWN when now - ballDownTime > RestSeconds:
                LastResultNum = GetResult();
                log($"Result: {LastResultNum}");
                rouletteState = ROULETTE_STATE.GOT_RESULT;
                return;
            case ROULETTE_STATE.SPINNING when inBand:
                rouletteState = ROULETTE_STATE.BALL_DOWN;
                ballDownTime = now;
                return;
            case ROULETTE_STATE.SPINNING when now - lastLanchTime > TimeoutSeconds:
                log("Get Result Timeout");
                rouletteState = ROULETTE_STATE.START_SPIN;
                break;
        }

        if (rouletteState == ROULETTE_STATE.START_SPIN)
        {
            LaunchBall(now);
            rouletteState = ROULETTE_STATE.SPINNING;
        }
    }

    /// <summary>The pocket under the ball.</summary>
    public int GetResult()
    {
        var ball = wheel.BallInRing;
        return WheelOrder.GetResult(ball.X, ball.Z);
    }

    private void LaunchBall(double now)
    {
        var direction = draws.PlatformRange(0, 2) == 0 ? 1 : -1;
        var ringTurn = draws.GetNumRang(0, WheelOrder.Pockets);
        var speedChange = draws.GetNumfloatRange(-2, 2);
        wheel.Launch(direction, ringTurn, speedChange);
        lastLanchTime = now;
        LastResultNum = -1;
        Launched?.Invoke();
    }
}

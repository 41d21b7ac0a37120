namespace Korvani.Game.Fish;

/// <summary>
/// The darting swimmer: endless cycles of a seeded pause, a slow-down or a burst of speed, an eased turn and the return to
/// its cruising speed. Everything holds while the fish is frozen and goes on where it stopped.
/// </summary>
public sealed class FishAI_XiaochouSingle : Component
{
    private const float EarlyEnd = 0.9f;
    private const float TurnShare = 0.2f;
    private const float RestoreRate = 2;

    private Effect_Swim mSwimmer = null!;
    private SeededRandom? random;
    private Phase phase = Phase.Idle;
    private bool isDownCycle;
    private float elapse;
    private float time;
    private float origin;
    private bool isChangingSpeed;
    private EasedTurn? turn;

    private enum Phase
    {
        Idle,
        Pausing,
        Changing,
        Turning,
        Restoring,
    }

    public float RotateAngleRndRange { get; set; } = 30;

    public float RotateInterval { get; set; } = 5;

    public int RotateIntervalRndRange { get; set; } = 1;

    public float MaxSpeed { get; set; } = 400;

    public float Accel { get; set; } = 1;

    public bool mIsPause { get; set; }

    public void InitRandom(int seed) => random = new SeededRandom(seed);

    public void Pause() => mIsPause = true;

    public void Resume() => mIsPause = false;

    protected override void OnCreate() => mSwimmer = Node.Get<Effect_Swim>()!;

    // A behaviour without a seed would draw differently on every client, so it stays still.
    protected override void OnStart()
    {
        if (random is not null)
        {
            isDownCycle = random.Next(0, 4) < 2;
            BeginPause();
        }
    }

    protected override void OnStep()
    {
        if (phase == Phase.Idle || mIsPause)
        {
            return;
        }

        var delta = Clock.Step;
        if (isChangingSpeed)
        {
            ChangeSpeed(delta);
        }

        if (turn is { } eased)
        {
            turn = eased.Advance(mSwimmer, delta);
        }

        elapse += delta;
        switch (phase)
        {
            case Phase.Pausing when elapse >= time:
                origin = mSwimmer.Speed;
                isChangingSpeed = true;
                Begin(Phase.Changing, (isDownCycle ? origin : MaxSpeed - origin) / Accel * EarlyEnd);
                break;
            case Phase.Changing when elapse >= time:
                var d = (int)RotateAngleRndRange;
                var degree = random!.GetRandomVal(-d, d);
                var t = MathF.Abs(degree) / mSwimmer.RotateSpd;
                turn = new EasedTurn(mSwimmer.Heading, degree, t, 0);
                Begin(Phase.Turning, t * TurnShare);
                break;
            case Phase.Turning when elapse >= time:
                isChangingSpeed = false;
                Begin(Phase.Restoring, 0);
                break;
            case Phase.Restoring:
                Restore(delta);
                break;
        }
    }

    private void BeginPause() =>
        Begin(Phase.Pausing, RotateInterval + random!.GetRandomVal(-RotateIntervalRndRange, RotateIntervalRndRange));

    private void Begin(Phase next, float seconds) => (phase, elapse, time) = (next, 0, seconds);

    private void ChangeSpeed(float delta)
    {
        // A step may carry the speed past its bound; the next one sets it on the bound and ends the change.
        if (isDownCycle)
        {
            isChangingSpeed = mSwimmer.Speed > 0;
            mSwimmer.Speed = isChangingSpeed ? mSwimmer.Speed - (Accel * delta) : 0;
        }
        else
        {
            isChangingSpeed = mSwimmer.Speed < MaxSpeed;
            mSwimmer.Speed = isChangingSpeed ? mSwimmer.Speed + (Accel * delta) : MaxSpeed;
        }
    }

    private void Restore(float delta)
    {
        var step = RestoreRate * Accel * delta;
        var back = isDownCycle ? mSwimmer.Speed >= origin : mSwimmer.Speed <= origin;
        if (back)
        {
            mSwimmer.Speed = origin;
            BeginPause();
            return;
        }

        mSwimmer.Speed += isDownCycle ? step : -step;
    }

    /// <summary>An ease-out turn that stops just short of its target, beside the swimmer's own turning.</summary>
    private readonly record struct EasedTurn(float Start, float Degree, float Seconds, float Elapse)
    {
        public EasedTurn? Advance(Effect_Swim swimmer, float delta)
        {
            if (Elapse >= Seconds)
            {
                return null;
            }

            var left = 1 - (Elapse / Seconds);
            swimmer.Heading = Start + (Degree * (1 - (left * left)));
            return this with { Elapse = Elapse + delta };
        }
    }
}

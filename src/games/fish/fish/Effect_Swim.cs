namespace Korvani.Game.Fish;

/// <summary>Swims a fish straight along its right axis, turns it smoothly on request, and says when it has left the sea.</summary>
public sealed class Effect_Swim : Component
{
    public const float CheckLiveInterval = 0.2f;

    // The first look for a swim-out comes late, so that a fish born outside the field has time to swim in.
    private const float FirstCheckDelay = 5;
    private const float TurnEnds = 0.95f;
    private const float StartLiveAreaFactor = 1.5f;

    private RotateData mCurRotateData;

    public float Speed { get; set; } = 1;

    public float RotateSpd { get; set; } = 180;

    public float BoundCircleRadius { get; set; } = 1;

    public bool mStartSwim { get; private set; }

    public bool mStateRotating { get; private set; }

    public Rect mLiveArea { get; private set; }

    public Rect worldUnit { get; private set; } = new(new Vector2(-960, -540), new Vector2(960, 540));

    private float sinceCheck;

    public event Action? EvtSwimOutLiveArea;

    /// <summary>The fish's heading in degrees.</summary>
    public float Heading
    {
        get => Node.Rotation;
        set => Node.Rotation = value;
    }

    public Vector2 Right => new(MathF.Cos(float.DegreesToRadians(Heading)), MathF.Sin(float.DegreesToRadians(Heading)));

    public void Go() => mStartSwim = true;

    public void Stop() => mStartSwim = false;

    /// <summary>A new turn replaces one under way.</summary>
    public void Rotate(float angle)
    {
        mStateRotating = true;
        mCurRotateData = new RotateData(angle >= 0 ? 1 : -1, MathF.Abs(angle), 0);
    }

    public void SetLiveArea(float radiusMulti)
    {
        var grow = new Vector2(BoundCircleRadius * radiusMulti);
        mLiveArea = new Rect(worldUnit.Min - grow, worldUnit.Max + grow);
    }

    public bool IsInLiveArea() => FieldRect.HalfOpenContains(mLiveArea, Node.WorldPosition);

    protected override void OnStart()
    {
        worldUnit = GameRunningData.worldUnit;
        sinceCheck = -FirstCheckDelay;
        SetLiveArea(StartLiveAreaFactor);
    }

    protected override void OnStep()
    {
        var delta = Clock.Step;
        if (mStartSwim)
        {
            Node.Position += Right * Speed * delta;
            if (mStateRotating)
            {
                var step = RotateSpd * delta * mCurRotateData.rotateDir;
                Heading += step;
                mCurRotateData = mCurRotateData with { rotateAngle = mCurRotateData.rotateAngle + MathF.Abs(step) };
                mStateRotating = mCurRotateData.rotateAngle <= TurnEnds * mCurRotateData.angleAbs;
            }
        }

        sinceCheck += delta;
        if (sinceCheck > CheckLiveInterval)
        {
            if (!IsInLiveArea())
            {
                EvtSwimOutLiveArea?.Invoke();
            }

            sinceCheck = 0;
        }
    }

    private readonly record struct RotateData(int rotateDir, float angleAbs, float rotateAngle);
}

namespace Korvani.Game.Fish;

/// <summary>Turns its fish by a seeded random angle at seeded random intervals, so every client sees the same path.</summary>
public sealed class Effect_Rotate : Component
{
    private Effect_Swim mSwimmer = null!;
    private float rotateTime;
    private float sinceTurn;
    private SeededRandom? random;

    public float RotateAngleRndRange { get; set; } = 30;

    public float RotateInterval { get; set; } = 5;

    public float RotateIntervalRndRange { get; set; } = 1;

    public void InitRandom(int seed) => random = new SeededRandom(seed);

    protected override void OnCreate() => mSwimmer = Node.Get<Effect_Swim>()!;

    protected override void OnStart()
    {
        rotateTime = RotateInterval;
        sinceTurn = 0;
    }

    // Turning keeps its timer and its draws while the fish is frozen, so the sequence never drifts between clients.
    // Time is counted in fixed steps, which every client takes alike.
    protected override void OnStep()
    {
        sinceTurn += Clock.Step;
        if (!(rotateTime < sinceTurn))
        {
            return;
        }

        var k = (int)RotateAngleRndRange;
        mSwimmer.Rotate(random is null ? RotateAngleRndRange : random.GetRandomVal(-k, k));
        var j = (int)RotateIntervalRndRange;
        rotateTime = random is null ? RotateInterval + RotateIntervalRndRange : RotateInterval + random.GetRandomVal(-j, j);
        sinceTurn = 0;
    }
}

namespace Korvani.Game.Dice;

/// <summary>The shaker of the scene: its plate is driven at each physics step, and its dice are read when they rest.</summary>
public sealed class DiceShaker : Component
{
    private const float KnockGap = 0.2f;

    private DiceShake shake = null!;
    private double lastPlayTime;

    public required AudioChannel audioSource { get; init; }

    public ShakerModel Model { get; } = new();

    /// <summary>The dice's knocks sound; the game's flow arms them at a model action.</summary>
    public bool isStartPlay { get; set; }

    public event GeneralHandler<int[]>? OnGenerateResult;

    public void RandomDice() => shake.RandomDice();

    public void SetShake(bool isShake)
    {
        Clock.Step = ShakerModel.Step;
        shake.SetShake(isShake, Clock.Now);
    }

    protected override void OnCreate()
    {
        foreach (var die in Model.diceRb)
        {
            die.Touched += _ => Knock();
        }
    }

    protected override void OnStart()
    {
        var randGen = Scenes.Require<RandGenerator>();
        shake = new DiceShake(Model, new TableDraws(randGen.GetNumRang, randGen.GetNumfloatRange, Rng.Range, () => Rng.Value));
        shake.OnGenerateResult += faces => OnGenerateResult?.Invoke(faces);
    }

    protected override void OnStep()
    {
        shake.FixedStep();
        Model.StepOnce();
    }

    protected override void OnFrame() => shake.Frame(Clock.Now);

    protected override void OnDestroy() => Model.Dispose();

    private void Knock()
    {
        if (isStartPlay && Clock.Now - lastPlayTime > KnockGap)
        {
            audioSource.PlayOneShot(BetTableSounds.DiceKnock);
            lastPlayTime = Clock.Now;
        }
    }
}

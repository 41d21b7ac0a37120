namespace Korvani.Game.Fish;

/// <summary>The main seat's big kills: the sea shakes and a burst goes off for big fish, a ring for the bombs.</summary>
public sealed class Effect_KilledBigFish : Component
{
    private const int BigFishType = 20;

    private GameRunningData gameRunningData = null!;

    /// <summary>The sea, which carries the shake.</summary>
    public required Animator goBgShake { get; init; }

    /// <summary>The bombs' burst, then the big fish's.</summary>
    public required Template<Node>[] TriggerEffect { get; init; }

    protected override void OnStart()
    {
        gameRunningData = Scenes.Require<GameRunningData>();
        gameRunningData.EvtFishSuccessKilled += Handle_EvtFishSuccessKilled;
    }

    protected override void OnDestroy() => gameRunningData.EvtFishSuccessKilled -= Handle_EvtFishSuccessKilled;

    private void Handle_EvtFishSuccessKilled(FishAttr f)
    {
        Template<Node> burst;
        if (f.TypeIndex >= BigFishType)
        {
            goBgShake.Play(SeaLooks.Shake);
            burst = TriggerEffect[1];
        }
        else if (f.fishType == FishType.SameTypeBomb)
        {
            burst = TriggerEffect[0];
        }
        else
        {
            return;
        }

        burst.Instantiate(Node).WorldPosition = f.Position;
    }
}

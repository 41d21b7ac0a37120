/*
 * Turns events of the game flow and the running data into tips on screen. The boss tip and the
 * tide tip are made and left to remove themselves, while the waiting tip is held by a coroutine
 * until play is normal. The subscriptions made at start are undone when the component is
 * destroyed.
 */
namespace Korvani.Game.Fish;

/// <summary>The room's tips: the boss is coming, a tide is coming, and please wait until the sea is ready.</summary>
public sealed class GameTipManager : Component
{
    private Gameflow gameflow = null!;
    private GameRunningData runningData = null!;

    /// <summary>The waiting tip, shown from the room's start until normal play.</summary>
    public required Template<Label> GameTip_template { get; init; }

    /// <summary>A short tip that removes itself.</summary>
    public required Template<Label> fishTip_template { get; init; }

    public Label? gameTip { get; private set; }

    /// <summary>
    /// Keeps pointing at the last short tip after that tip has removed itself, so check IsDestroyed
    /// before using it.
    /// </summary>
    public Label? fishTip { get; private set; }

    protected override void OnStart()
    {
        gameflow = Scenes.Require<Gameflow>();
        runningData = Scenes.Require<GameRunningData>();
        gameflow.EvtChangeGameState += Handle_EvtChangeGameState;
        gameflow.EvtWaitFishPreludeFinish += Handle_EvtWaitFishPreludeFinish;
        runningData.EvtFishInstance += Handle_EvtFishInstance;
    }

    protected override void OnDestroy()
    {
        gameflow.EvtChangeGameState -= Handle_EvtChangeGameState;
        gameflow.EvtWaitFishPreludeFinish -= Handle_EvtWaitFishPreludeFinish;
        runningData.EvtFishInstance -= Handle_EvtFishInstance;
    }

    private void Handle_EvtFishInstance(FishAttr f)
    {
        if (f.TypeIndex == FishTable.BossType)
        {
            fishTip = Tip("Nalvio.Tip0");
            runningData.PlaySound(GameSoundEffect.Tip_FishOccur);
        }
    }

    private void Handle_EvtChangeGameState(GameState state)
    {
        if (state == GameState.WaitBulletClear)
        {
            fishTip = Tip("Nalvio.Tip1");
        }
    }

    private void Handle_EvtWaitFishPreludeFinish() => Run(WaitFishPreludeFinish());

    private Label Tip(string key)
    {
        var tip = fishTip_template.Instantiate(Node);
        tip.Text = LocalizationManager.GetText(key);
        return tip;
    }

    private IEnumerator<Wait> WaitFishPreludeFinish()
    {
        // One waiting tip at a time: if the event comes again while a tip stands, the new
        // coroutine ends here and the first one still clears it.
        if (gameTip is { IsDestroyed: false })
        {
            yield break;
        }

        gameTip = GameTip_template.Instantiate(Node);
        gameTip.Text = LocalizationManager.GetText("Nalvio.Tip2");
        yield return Wait.Until(() => gameflow.state == GameState.Normal);
        // The template returns the text label, which sits on a plate. Destroying the label alone
        // would leave an empty plate behind.
        gameTip.Node.Parent!.Destroy();
        gameTip = null;
    }
}

/*
 * Steers roulette's part of each game by listening to the shared flow, reacting when a state is
 * announced and before that state's own routine begins. The drawn number travels through
 * gameResultNo: the model action sets it, and the badge, payout and highlights read it afterwards.
 * The flow stays in the model action until hasFinishedModelAction is set here. The stakes must
 * pass through the link at bet stop before the payout, because the link drops a result that has no
 * started game.
 */
namespace Korvani.Game.Roulette;

/// <summary>
/// What roulette does at each state of the table's cycle: limits and history at the start, the stakes at bet stop, the
/// wheel's number at the model action, the result shown and called, the payout with the record, the stamper on the number.
/// </summary>
public sealed class RouletteGameflow : Component
{
    public const int MaxHistory = 20;

    private const float ResultShown = 2.5f;
    private const float ResultLeaving = 1;
    private const float FirstLook = 1;
    private const float StamperSeconds = 1;

    private TableLink link = null!;
    /// <summary>
    /// This game's number once the ball has settled, null before that; a history reply reads it on
    /// arrival, not when the request is sent.
    /// </summary>
    private int? appended;

    public required GameflowBase gameflow { get; init; }

    public required GameBetControl betControl { get; init; }

    public required GameBetChip betChip { get; init; }

    public required RouletteControl rsControl { get; init; }

    public required RsSoundManager sound { get; init; }

    /// <summary>Makes the result badge under a parent: its background, its number text and its animation.</summary>
    public required Func<Node, (Image Background, Label Number, Animator Animation)> ResultTemplate { get; init; }

    /// <summary>Backgrounds of the badge: red number, black number, zeros.</summary>
    public required IReadOnlyList<Picture> resultSprList { get; init; }

    public required Node goStamper { get; init; }

    public required HistoryPanel history { get; init; }

    public Vector2 goStamperPos { get; private set; }

    public int gameResultNo { get; private set; }

    public Node? result { get; private set; }

    private GameInfoBase gameInfo => gameflow.gameInfo;

    protected override void OnStart()
    {
        // Created before the subscriptions below, whose handlers use it.
        link = new TableLink(this, gameflow, RouletteMessages.All, WheelOrder.NoPocket, logsGameId: true);
        gameflow.OnUpdateGameRecord += OnUpdateGameRecord;
        gameflow.OnGamePlayingStateUpdated += OnGamePlayingStateUpdated;
        Run(link.RequestConfig());
        // No spin has ended yet, so there is no result to put back after the server's list.
        Run(link.RequestHistory(() => null));
        goStamperPos = goStamper.WorldPosition;
        Log.Info($"Spot lights: {betChip.spotHL.Count}");
        Run(LogSpots());
    }

    /// <summary>The spots are made once the table's limits have come.</summary>
    private IEnumerator<Wait> LogSpots()
    {
        yield return Wait.Until(() => betControl.betSpotList().Count > 0);
        Log.Info($"Bet spots: {betControl.betSpotList().Count}");
    }

    private void OnUpdateGameRecord() => link.SendBetRecord(betControl.stationBetInfo);

    private void OnGamePlayingStateUpdated(GamePlayingState state)
    {
        switch (state)
        {
            case GamePlayingState.Model_Action:
                // Cleared before the request, or an early reply would add the previous game's
                // number. If the reply comes before the result, ResultPoint adds the number to the
                // new list; if it comes later, the reply wipes the list and appends the number
                // again.
                appended = null;
                Run(link.RequestHistory(() => appended, history.UpdateHistory));
                Run(ResultPoint());
                break;
            case GamePlayingState.Switch_Camera_To_Normal:
                Run(UpdateRouletteResult());
                break;
            case GamePlayingState.Calculate_Score:
                CalculateScore();
                UpdateTableResultHL();
                break;
            case GamePlayingState.Finish:
                ResetStamper();
                break;
        }
    }

    private IEnumerator<Wait> ResultPoint()
    {
        // LastResultNum can still hold the previous spin's number when the state is announced, so
        // the first look waits a second.
        yield return Wait.Seconds(FirstLook);
        while (rsControl.LastResultNum == -1)
        {
            yield return Wait.NextFrame;
        }

        gameResultNo = rsControl.LastResultNum;
        appended = gameResultNo;
        gameflow.historyRecord.Add(gameResultNo);
        // With 20 numbers stored, the new one makes 21 and the oldest is dropped.
        if (gameflow.historyRecord.Count > MaxHistory)
        {
            gameflow.historyRecord.RemoveAt(0);
        }

        // Set last, since it lets the flow move on to states that read gameResultNo.
        gameflow.hasFinishedModelAction = true;
    }

    /// <summary>
    /// Takes 2.5 + 1 = 3.5 s, so the badge is gone before the flow's 3 + 1 = 4 s camera move ends
    /// and the payout starts.
    /// </summary>
    private IEnumerator<Wait> UpdateRouletteResult()
    {
        var holder = Node.Child("Result");
        var (background, number, animation) = ResultTemplate(holder);
        result = holder;
        // Zeros are tested first, as the red test alone would give them the black background.
        var isZero = gameResultNo is 0 or WheelOrder.DoubleZero;
        background.Picture = resultSprList[isZero ? 2 : RouletteTable.IsRed(gameResultNo) ? 0 : 1];
        number.Text = WheelOrder.Text(gameResultNo);
        animation.Restart();
        yield return Wait.Seconds(ResultShown);
        sound.UpdateServerSoundEffect(ServerSoundEffect.ResultIs, gameResultNo);
        animation.Play("resultLeave");
        yield return Wait.Seconds(ResultLeaving);
        holder.Destroy();
        result = null;
        sound.UpdateServerSoundEffect(ServerSoundEffect.Num, gameResultNo);
    }

    /// <summary>
    /// Runs within the announcement, so gameInfo.totalWin is ready when the flow's own routine
    /// reads it for the win tip.
    /// </summary>
    private void CalculateScore()
    {
        var stakes = betControl.stationBetInfo;
        var payout = RouletteTable.Pay(stakes.spotCredit, gameResultNo);
        stakes.totalWin += payout.TotalWin;
        foreach (var spot in payout.Spots.Where(spot => !spot.KeepsChips))
        {
            betChip.Run(betChip.ClearBetChip(spot.Spot));
        }

        if (payout.HasWinner)
        {
            betChip.Run(betChip.ShowWinChipNew(payout.NetGain));
        }

        // The credit is raised before SendResult, which reports it as the end credit.
        gameInfo.playerCurrCredit += stakes.totalWin;
        gameInfo.totalWin = stakes.totalWin;
        link.SendResult(gameInfo.totalBet, gameInfo.totalWin, gameInfo.playerCurrCredit, gameResultNo);
    }

    private void UpdateTableResultHL()
    {
        var straight = RouletteTable.StraightUp(gameResultNo);
        for (var spot = 0; spot < betChip.spotHL.Count; spot++)
        {
            // Lights outside bets as well as the number itself; spotHL and Rows share one spot
            // index.
            if (RouletteTable.Rows[spot].Covers(gameResultNo))
            {
                betChip.spotHL[spot].Active = true;
            }
        }

        // The dolly comes down on top of the winning number's stack.
        goStamper.Get<StamperView>()!.Lift = betChip.chipHeight * betChip.betChip[straight].Count;
        goStamper.FlyTo(betChip.chipTransform[straight].WorldPosition, StamperSeconds);
        betChip.UpdateResult(null);
    }

    private void ResetStamper()
    {
        goStamper.Get<StamperView>()!.Lift = 0;
        goStamper.FlyTo(goStamperPos, StamperSeconds);
        // gameResultNo still names this game's number, since only the next model action replaces
        // it.
        betChip.spotHL[RouletteTable.StraightUp(gameResultNo)].Active = false;
    }
}

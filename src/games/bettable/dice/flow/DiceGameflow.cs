namespace Korvani.Game.Dice;

/// <summary>
/// What a dice game does at each state of the table's cycle: limits and history at the start, the stakes at bet stop, a
/// shake at the model action, the dice shown, called and filed, and the payout with its record.
/// </summary>
public sealed class DiceGameflow : Component
{
    private const float TurnDice = 0.2f;
    private const float StartShake = 0.35f;
    private const float DisplayLeaving = 1;

    private TableLink link = null!;
    private int? appended;

    public required DiceGame game { get; init; }

    public required GameflowBase gameflow { get; init; }

    public required GameBetControl betControl { get; init; }

    public required GameBetChip betChip { get; init; }

    public required DiceShaker diceShaker { get; init; }

    public required DiceHistory history { get; init; }

    /// <summary>Makes the three-dice display under a parent, showing the sorted faces, with "moveIn" and "moveOut".</summary>
    public required Func<Node, int[], Animator> resultTemplate { get; init; }

    /// <summary>The game's three faces, sorted; empty from the end of a game until the shaker reports.</summary>
    public List<int> gameResultList { get; } = [];

    public Node? resultObj { get; private set; }

    private GameInfoBase gameInfo => gameflow.gameInfo;

    protected override void OnStart()
    {
        link = new TableLink(this, gameflow, game.Messages, DiceCode.EmptyPlace, logsGameId: false);
        gameflow.OnGamePlayingStateUpdated += OnGamePlayingStateUpdated;
        gameflow.OnUpdateGameRecord += () => link.SendBetRecord(betControl.stationBetInfo);
        Run(link.RequestConfig(reply =>
        {
            if (game.LogsConfig)
            {
                Log.Info($"Get config:{reply.LowOddMinBet};{reply.MidOddMinBet};{reply.HighOddMinBet};{reply.TotalMaxBet}");
            }
        }));
        Run(link.RequestHistory(() => null));
        diceShaker.OnGenerateResult += OnGenerateResult;
    }

    private int Code => DiceCode.Pack(gameResultList);

    private void OnGenerateResult(int[] faces)
    {
        gameResultList.Clear();
        gameResultList.AddRange(DiceCode.Sorted(faces));
    }

    private void OnGamePlayingStateUpdated(GamePlayingState state)
    {
        switch (state)
        {
            case GamePlayingState.Model_Action:
                Run(ModelAction());
                break;
            case GamePlayingState.Speak_Result:
                Run(SpeakResult());
                Run(UpdateResult());
                break;
            case GamePlayingState.Calculate_Score:
                CalculateScore();
                break;
            case GamePlayingState.Finish:
                gameResultList.Clear();
                appended = null;
                break;
        }
    }

    private IEnumerator<Wait> ModelAction()
    {
        if (!gameflow.isPlayColliderSound)
        {
            diceShaker.isStartPlay = true;
            gameflow.isPlayColliderSound = true;
        }

        yield return Wait.Seconds(TurnDice);
        diceShaker.RandomDice();
        yield return Wait.Seconds(StartShake);
        diceShaker.SetShake(true);
        while (gameResultList.Count == 0)
        {
            yield return Wait.NextFrame;
        }

        if (game.RearmKnocks)
        {
            gameflow.isPlayColliderSound = false;
        }

        // The reply comes back without this game, which is filed only at the payout: it is added again after it.
        Run(link.RequestHistory(() => appended, history.UpdateHistory));
        gameflow.hasFinishedModelAction = true;
    }

    private IEnumerator<Wait> SpeakResult()
    {
        if (game.AppendDelay > 0)
        {
            yield return Wait.Seconds(game.AppendDelay);
        }

        appended = Code;
        gameflow.historyRecord.Add(Code);
        history.UpdateHistory();
    }

    private IEnumerator<Wait> UpdateResult()
    {
        int[] faces = [.. gameResultList];
        var holder = Node.Child("Result");
        resultObj = holder;
        var animation = resultTemplate(holder, faces);
        animation.Play("moveIn");
        yield return Wait.For(game.Announce(faces));
        animation.Play("moveOut");
        yield return Wait.Seconds(DisplayLeaving);
        holder.Destroy();
        resultObj = null;
    }

    private void CalculateScore()
    {
        var stakes = betControl.stationBetInfo;
        int[] faces = [.. gameResultList];
        var payout = game.Pay(stakes.spotCredit, faces);
        stakes.totalWin += payout.TotalWin;
        foreach (var spot in payout.Spots.Where(spot => !spot.KeepsChips))
        {
            betChip.Run(betChip.ClearBetChip(spot.Spot));
        }

        if (payout.HasWinner)
        {
            betChip.Run(betChip.ShowWinChipNew(payout.NetGain));
        }

        gameInfo.totalWin = stakes.totalWin;
        gameInfo.playerCurrCredit += stakes.totalWin;
        link.SendResult(gameInfo.totalBet, gameInfo.totalWin, gameInfo.playerCurrCredit, Code);
        betChip.UpdateResult(game.Winners(faces));
    }
}

using Korvani.GameNetwork;

namespace Korvani.Game.Sylvaro;

// What the flow tells the server of each spin and gamble, and how it takes up what an earlier visit left unfinished.
public sealed partial class SylvaroGameflow
{
    private const float RestoreSeconds = 0.1f;

    private GameServer server = null!;
    private SlotRecords records = null!;
    private Routine? recording;
    private int unansweredRecords;

    /// <summary>Raised when the last record on its way has been answered.</summary>
    public event GeneralCmdHandler? OnRecordsAnswered;

    /// <summary>A record is on its way or being sent again; leaving now would lose it.</summary>
    public bool IsRecording => unansweredRecords > 0;

    private static GameScense RunningGame => Enum.Parse<GameScense>(Tramello.Shell.GlobalData.RunningScene.ToString());

    /// <summary>
    /// Sends the record of the spin just decided, or of the gamble just played, once the records before it are answered.
    /// Only a spin's own answer tells whether it was booked.
    /// </summary>
    public void SendGameRecord(bool isGambleRecord)
    {
        var game = isGambleRecord ? GambleRecord() : SpinRecord();
        if (!isGambleRecord)
        {
            GlobalData.isGetGameRecordId = false;
        }

        var before = recording;
        unansweredRecords++;
        recording = Run(SendGameRecordToServer(before, game, isGambleRecord));
    }

    private IEnumerator<Wait> SendGameRecordToServer(Routine? before, SlotRecord game, bool isGameble)
    {
        if (before is not null)
        {
            yield return Wait.For(before);
        }

        // A gamble has been shown and paid whatever the answer, so the server must book it too.
        if (isGameble)
        {
            yield return Wait.For(records.SendUntilBooked(game));
        }
        else
        {
            yield return Wait.For(records.Send(game, reply => GlobalData.isGetGameRecordId = reply.Result));
        }

        if (--unansweredRecords == 0)
        {
            OnRecordsAnswered?.Invoke();
        }
    }

    private SlotRecord SpinRecord()
    {
        var bet = GlobalData.betInfo;
        return new SlotRecord(
            RecordCodes.SpinBet(bet, GlobalData.fiftyLinesCreditValue),
            RecordCodes.FreeGameCode(GlobalData.freeGameInfo, bet.isBetExtra),
            bet.totalBet,
            bet.totalWin,
            EndCredit: Money.Round(GlobalData.playerCredit + bet.totalWin),
            GlobalData.resultStr);
    }

    /// <summary>The credit after it is all that the player would take away now, what is held back included.</summary>
    private SlotRecord GambleRecord()
    {
        var (gamble, bet) = (GlobalData.gambleInfo, GlobalData.betInfo);
        var last = gamble.Last!;
        return new SlotRecord(
            RecordCodes.GambleBet(last.Choice, bet, GlobalData.fiftyLinesCreditValue),
            RecordCodes.FreeGameCode(GlobalData.freeGameInfo, bet.isBetExtra),
            last.Stake,
            last.Win,
            EndCredit: Money.Round(GlobalData.playerCredit + gamble.Pot!.Amount),
            GlobalData.resultStr);
    }

    private IEnumerator<Wait> GetGameRecord()
    {
        records = new SlotRecords(server, RunningGame);
        yield return Wait.Until(() => server.IsReady);
        yield return Wait.For(records.RequestLastGame(lastGame =>
        {
            GlobalData.freeGamePowerOff = FreeGamePowerOff.Get50LinesGameRecordReply(lastGame);
            Log.Info($"Last game {GlobalData.freeGamePowerOff}");
        }));

        var lastGame = GlobalData.freeGamePowerOff;
        if (lastGame.IsUnfinished)
        {
            yield return Wait.For(RestoreFreeGames(lastGame));
        }
        else
        {
            GlobalData.gameState = GameState.SelectBet;
        }

        GlobalData.isResumed = isStartGame = true;
    }

    private IEnumerator<Wait> RestoreFreeGames(FreeGamePowerOff lastGame)
    {
        var (bet, free) = (GlobalData.betInfo, GlobalData.freeGameInfo);
        GlobalData.fiftyLinesCreditValue = lastGame.baseCreditValue;
        bet.betBaseValue = lastGame.betBaseValue;
        bet.ChooseRecordedLines(lastGame.betLineCount);
        free.Restore(lastGame, bet.isBetExtra);
        yield return Wait.Seconds(RestoreSeconds);
        OnUpdateFreeGamePowerOff?.Invoke();
        Log.Info($"{bet.needBet},bet:{bet.totalBet}");
        if (free.isWinFreeGame)
        {
            SetGameState(GameState.FreeGameSelect);
        }
        else
        {
            Log.Info($"{free.totalFreeCount},{free.lastFreeGameCount}");
            UpdateGameStateToOther(GameState.SelectBet);
        }
    }
}

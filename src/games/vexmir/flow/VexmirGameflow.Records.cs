using Korvani.GameNetwork;

namespace Korvani.Game.Vexmir;

// What the flow tells the server of each spin and gamble, and how a visit takes up what an earlier one left unfinished.
public sealed partial class VexmirGameflow
{
    /// <summary>Records wait their turn, so that each reply answers its own record.</summary>
    private readonly Queue<(SlotRecord Game, bool IsSpin)> unsent = [];
    private SlotRecords records = null!;
    private Routine? sending;

    /// <summary>Ends when the last spin's record has been answered.</summary>
    private Routine spinRecord = null!;

    /// <summary>A record is on its way, or being sent again. The gamble does not wait for its records; leaving does.</summary>
    public bool isSending => sending is { IsDone: false };

    /// <summary>Sends the spin just evaluated, with the credit after it.</summary>
    public void SendSpinRecord()
    {
        GlobalData.isGetGameRecordId = false;
        var game = new SlotRecord(
            RecordCodes.SpinBet(bet, GlobalData.ulvessaCreditValue),
            RecordCodes.FreeGameCode(freeGame, bet.isBet5ReelExtra),
            bet.totalBet,
            bet.totalWin,
            EndCredit: Money.Round(GlobalData.playerCredit + bet.totalWin),
            GlobalData.gameResult.resultStr);
        spinRecord = Send(game, isSpin: true);
    }

    /// <summary>Sends a gamble just played. The credit counts what the panel holds, this gamble's win included.</summary>
    public void SendGambleRecord(GambleResult result, float heldBack) => Send(
        new SlotRecord(
            RecordCodes.GambleBet(result.Choice, bet, GlobalData.ulvessaCreditValue),
            RecordCodes.FreeGameCode(freeGame, bet.isBet5ReelExtra),
            result.Stake,
            result.Win,
            EndCredit: Money.Round(GlobalData.playerCredit + heldBack),
            GlobalData.gameResult.resultStr),
        isSpin: false);

    private Routine Send(SlotRecord game, bool isSpin)
    {
        unsent.Enqueue((game, isSpin));
        if (sending is null || sending.IsDone)
        {
            sending = Run(SendVexmirsRecord());
        }

        return sending;
    }

    /// <summary>Raised when the last record on its way has been answered.</summary>
    public event GeneralCmdHandler? OnRecordsAnswered;

    private IEnumerator<Wait> SendVexmirsRecord()
    {
        while (unsent.TryDequeue(out var next))
        {
            // A gamble has been shown and paid whatever the answer, so the server must book it too.
            yield return Wait.For(next.IsSpin
                ? records.Send(next.Game, reply => GlobalData.isGetGameRecordId = reply.Result)
                : records.SendUntilBooked(next.Game));
        }

        sending = null;
        OnRecordsAnswered?.Invoke();
    }

    private IEnumerator<Wait> CheckPowerOffGameRecordReply()
    {
        Tramello.Shell.GlobalData.SetRunningScene(Scenes.ActiveName);
        records = new SlotRecords(gameServer, Enum.Parse<GameScense>(Tramello.Shell.GlobalData.RunningScene.ToString()));
        yield return Wait.For(records.RequestLastGame(lastGame => RecordCodes.Resume(
            GlobalData, new SlotGameBetInfo(lastGame.BetCode), new SlotUlvessaFreeGameInfo(lastGame.FreeGameCode), ulvessaAlg)));
        var next = GameState.SelectBet;
        if (freeGame.isFreeGame || freeGame.winfreeCount > 0)
        {
            UpdateBetCredit();
            if (freeGame.winfreeCount > 0 && freeGame.lastFreeGameCount == 0)
            {
                freeGame.hasWinFreeGame = true;
                next = GameState.FreeGameSelect;
            }
            else
            {
                PlayFreeGameMusic();
            }
        }

        SetState(next);
    }
}

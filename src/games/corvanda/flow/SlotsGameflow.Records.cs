/*
 * Books each spin with the server and, when the scene opens, resumes free games left from the last
 * visit. CheckPowerOffGameRecordReply creates the records object that SendCorvandaGameRecord
 * relies on, so it has to run before any spin. Sending only starts the routine kept in recording;
 * StartRoll later waits for it and reads globalData.IsGetGameRecord to accept or refuse the spin.
 */
using Korvani.GameNetwork;

namespace Korvani.Game.Corvanda;

// What the flow tells the server of each spin, and how it takes up a series that an earlier visit left unfinished.
public sealed partial class SlotsGameflow
{
    private readonly SlotsGlobalData globalData = SlotsGlobalData.GetInstance();
    private SlotRecords records = null!;
    private Routine recording = null!;

    /// <summary>Carries the pool string of every reply.</summary>
    public event GeneralHandler<string>? OnUpdateJpData;

    private IEnumerator<Wait> CheckPowerOffGameRecordReply()
    {
        GlobalData.SetRunningScene(Scenes.ActiveName);
        records = new SlotRecords(gameServer, Enum.Parse<GameScense>(GlobalData.RunningScene.ToString()));
        yield return Wait.For(records.RequestLastGame(lastGame =>
        {
            OnGetUlvessaGameRecordReply(
                new SlotGameBetInfo(lastGame.BetCode), new SlotUlvessaFreeGameInfo(lastGame.FreeGameCode));
            OnUpdateJpData?.Invoke(lastGame.JackpotStr);
        }));
        ShowBackground();
        soundManager.PlayOneShot(isPlayingFreeGame ? GameSoundEffect.FreeBgMusic : GameSoundEffect.BgMusic);
        EnterSelectBet();
    }

    private void OnGetUlvessaGameRecordReply(SlotGameBetInfo betInfo, SlotUlvessaFreeGameInfo freeGameInfo)
    {
        freeGameCount = (int)freeGameInfo.RemainGames;
        if (freeGameCount == 0)
        {
            return;
        }

        Log.Info($"Resuming {freeGameCount} free games");
        isPlayingFreeGame = true;
        // Must end up equal to the buttons' level: if StartBtnClicked finds a difference, it loads
        // the normal strips over the free ones set below.
        slotGoldCount = RecordCodes.GoldLevelOf(betInfo);
        buttonControl.UpdateNeedBet(slotGoldCount, betInfo.BaseCreditx100 / 100f);
        UpdateFreeGameSlotData();
    }

    private void SendCorvandaGameRecord()
    {
        // The stake has already left playerCredit but the win is not yet in it: from 100 with a
        // stake of 5 and a win of 20, EndCredit is 95 + 20 = 115.
        var game = new SlotRecord(
            RecordCodes.BetInfo(buttonControl.goldCount, buttonControl.betBaseValue, hasWinFuzi),
            FreeGameCode: IsFeatureWin ? RecordCodes.FreeGameCode(freeGameCount) : 0,
            Bet: isPlayingFreeGame ? 0 : bet,
            totalWin,
            EndCredit: Money.Round(playerCredit + totalWin),
            resultStr,
            RecordCodes.Jackpot(spin?.Jackpot));
        // Cleared before sending, so that StartRoll cannot take the previous spin's answer for
        // this one.
        globalData.IsGetGameRecord = false;
        recording = Run(records.Send(game, reply =>
        {
            globalData.IsGetGameRecord = reply.Result;
            OnUpdateJpData?.Invoke(reply.JackpotStr);
        }));
    }
}

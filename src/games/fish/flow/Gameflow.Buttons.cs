/*
 * Turns side bar presses and the client's exit and resume events into changes of cards, credit and
 * fire. Handle_EvtUIButtonClick picks the action; freezing and buying then tell the server twice,
 * through Report for the event itself and through ReportState for the card counts. Report reads
 * the main seat's credit as it stands, so credit is changed before it is called. The exit and
 * resume handlers stop and restart the main process.
 */
namespace Korvani.Game.Fish;

// The side bar's buttons, the help frame, the card purchase, and leaving, pausing and recovering.
public sealed partial class Gameflow
{
    /// <summary>
    /// These codes fill both the fish id and the kind index of a kill message, so the message can
    /// carry an event that has no fish.
    /// </summary>
    private const int SettlementReport = -1;
    private const int CardsBoughtReport = -2;
    private const int FreezeUsedReport = -4;
    private const int LockUsedReport = -5;

    private static readonly RoutineKey MainFreeze = new();

    /// <summary>
    /// Set from the freeze request until its answer, or until the connection is found down; while
    /// it is set PressFreeze sends nothing more.
    /// </summary>
    private bool isFreezePending;

    /// <summary>Reports a lock card used.</summary>
    public void SendUseLock() => Report(LockUsedReport, 0);

    public void ShowHelpFrame()
    {
        if (helpObj is not null)
        {
            return;
        }

        var page = Template_Help.Instantiate(Middle);
        helpObj = page.Node;
        page.Close.WhenClicked(OnExitHelpBtnClick);
        playerMain?.GunInst.Fireable = false;
    }

    public void OnExitHelpBtnClick()
    {
        helpObj?.Destroy();
        // ShowHelpFrame opens nothing while this is set, and PlayTide holds the main gun's fire
        // because of it, so it must return to null with the page.
        helpObj = null;
        playerMain?.GunInst.Fireable = true;
        btnControl.UpdateGameBtnState(ButtonType.Lock);
        btnControl.UpdateGameBtnState(ButtonType.Freeze);
    }

    public void ShowBuyCardFrame(ButtonType type)
    {
        // A second frame would overwrite selectBtnType under the open one, and the cards bought
        // there could go to the wrong count.
        if (IsBuyingCard)
        {
            return;
        }

        selectBtnType = type;
        buyCard = Template_BuyCard.Instantiate(Middle);
        buyCard.SetCardSprite(type);
        buyCard.onComfirmBuyCard += onComfirmBuyCard;
        buyCard.OnExitBtnClick += OnExitBuyCard;
    }

    private void Report(int code, float used) =>
        client.RequestFishKilled(new C2S_FishingSelfKillFishMsg(
            playerMain!.placeID, playerMain.netSeatID, code, code, used, 0, playerMain.RemianCredit));

    private void Handle_EvtUIButtonClick(ButtonType type)
    {
        gameRunningData.PlaySound(GameSoundEffect.UI_Click);
        switch (type)
        {
            case ButtonType.SwitchGame:
                // Off before the routine starts: a second SwitchGame would find
                // isLoadingSelectingGame set, skip the reports and load the lobby while the first
                // still waits for its replies.
                btnControl.SetInteractive(ButtonType.SwitchGame, false);
                Run(SwitchGame());
                break;
            case ButtonType.Freeze when playerMain is not null:
                PressFreeze();
                break;
            // The lock may have taken the last card on this very press, before this hears of it.
            case ButtonType.Lock when playerMain is not null && btnControl.lockCount <= 0 && !btnControl.isLocking:
                ShowBuyCardFrame(ButtonType.Lock);
                break;
            case ButtonType.Help:
                ShowHelpFrame();
                btnControl.SetInteractive(ButtonType.Lock, false);
                btnControl.SetInteractive(ButtonType.Freeze, false);
                break;
        }
    }

    // A press while the own freeze is on its way or running would take no card and lose the frozen fish.
    private void PressFreeze()
    {
        if (btnControl.freezeCount <= 0)
        {
            ShowBuyCardFrame(ButtonType.Freeze);
            return;
        }

        if (isFreezePending || btnControl.isFreezeing)
        {
            return;
        }

        isFreezePending = true;
        ReportState();
        var main = playerMain!;
        var seconds = (int)btnControl.freezeTime;
        // The first callback freezes the fish, starts the countdown and reports the card used; a
        // refusal only clears the flag, so no FreezeUsedReport goes out.
        client.RequestFreezeFish(main.placeID, main.netSeatID, seconds, () =>
        {
            isFreezePending = false;
            fishGenerator.FreezeCurrentFish(main.netSeatID, seconds);
            Run(CheckMainFreezeFishFinish(main.netSeatID), MainFreeze);
            Report(FreezeUsedReport, 0);
        }, () => isFreezePending = false);
        // With the link down an answer may not come, and a flag left set would block every later
        // freeze.
        if (!client.isNetConnected)
        {
            isFreezePending = false;
        }
    }

    private IEnumerator<Wait> CheckMainFreezeFishFinish(int location)
    {
        yield return Wait.For(btnControl.StartFreezeTimeCountDown());
        fishGenerator.RecoverFreeze(location);
    }

    private void onComfirmBuyCard(int count)
    {
        var main = playerMain!;
        var price = count * gameRunningData.ScoreForBuyCard;
        if (main.RemianCredit < price)
        {
            return;
        }

        // Five cards at 1 each from a credit of 100: the report carries 5 as used and 95 as the
        // credit left.
        main.RemianCredit -= price;
        main.SetCreditText();
        PlayerCredit = main.RemianCredit;
        Report(CardsBoughtReport, price);
        if (selectBtnType == ButtonType.Freeze)
        {
            btnControl.freezeCount += count;
            btnControl.UpdateBtnCountShow(ButtonType.Freeze, btnControl.freezeCount);
        }
        else
        {
            btnControl.lockCount += count;
            btnControl.UpdateBtnCountShow(ButtonType.Lock, btnControl.lockCount);
        }

        ReportState();
        OnExitBuyCard();
    }

    private void OnExitBuyCard()
    {
        buyCard?.Node.Destroy();
        buyCard = null;
    }

    private IEnumerator<Wait> SwitchGame()
    {
        if (playerMain is { } main && !isLoadingSelectingGame)
        {
            PlayerCredit = main.RemianCredit;
            isLoadingSelectingGame = true;

            // Card counts travel only with shot reports, so one goes first, or a card won since would be lost.
            ReportState();
            // The settlement has no win; it hands over what was spent and not yet reported, and
            // the total is cleared once the exit request is done too.
            yield return Wait.For(client.SendFishKilledRequest(new C2S_FishingSelfKillFishMsg(
                main.placeID, main.netSeatID, SettlementReport, SettlementReport, gameRunningData.TotalBulletCredit, 0, main.RemianCredit)));
            yield return Wait.For(client.SendExitGameRequest(main.placeID, main.netSeatID, main.RemianCredit));
            gameRunningData.TotalBulletCredit = 0;
        }

        LoadSelectingGame();
    }

    private void Handle_EvtExitGame()
    {
        foreach (var seat in Players)
        {
            seat.GunInst.StopAutoFire();
        }

        ClearFish();
        Stop(MainProcessKey);
    }

    private void Handle_EvtResumeGame()
    {
        scenePreludeMgr.RemovePrelude();
        foreach (var seat in Players)
        {
            seat.ResetPlayer();
            seat.GunInst.Fireable = false;
        }

        // The queued seeds go with the fish, so the restarted process waits for two new ones
        // before it lets the seats fire again.
        ClearFish();
        RestartMainProcess();
        if (gameRunningData.testMode == 1 && playerMain is not null)
        {
            playerMain.GunInst.StartTestPlay();
        }
    }
}

/*
 * Reports the main seat's shots and settles its kills with the server. A kill arrives through
 * EvtFishKilled; its win is booked and reported at once, then OnKillConfirmed shows it or
 * OnKillRefused takes it back. A free-game fish also stores an offer and, once confirmed, opens
 * the selection, after which Handle_FreeGameSelectFinished starts the free game.
 * MainPlayerStartFire shows that game's bullet count on the tip and ends the game at 0.
 */
using System.Globalization;

namespace Korvani.Game.Fish;

// The shot report, the settlement of each kill, and the free game.
public sealed partial class Gameflow
{
    private const float FreeTipLinger = 1;

    /// <summary>Reports a shot, or the card and free-game state after it changed.</summary>
    public void MainPlayerStartFire(FishPlayer p, Gun g)
    {
        // The arguments are not read: the seat and gun reported are playerMain's, and before
        // seating there is nothing to report.
        if (playerMain is not { } main)
        {
            return;
        }

        if (freeTipText is { IsDestroyed: false } tip && gameRunningData.fgBulletCount >= 0)
        {
            tip.Text = gameRunningData.fgBulletCount.ToString(CultureInfo.InvariantCulture);
            if (gameRunningData.fgBulletCount == 0)
            {
                // Cleared before the code is built, so this report already says the bet is 0. The
                // multiplier stays, and free bullets still in flight are settled with it.
                gameRunningData.fgBulletVaue = 0;
                gameRunningData.isPlayingFreeGame = false;
                tip.Node.Parent!.Destroy(FreeTipLinger);
                freeTipText = null;
                btnControl.ShowSwitchBtn(true);
            }
        }

        var code = gameRunningData.GameDataCode(btnControl.freezeCount, btnControl.lockCount);
        var gun = main.GunInst;
        // A gun held on a fish reports that fish's id; a gun free to turn, or with no target,
        // reports its angle.
        if (gun.Rotatable || gun.mLockedFish is null)
        {
            client.RequestStartFire(main.placeID, main.netSeatID, gun.rotateAngel, gun.gunScore, main.RemianCredit, code);
        }
        else
        {
            client.RequestLockFishFire(main.placeID, main.netSeatID, gun.mLockedFish.ID, gun.gunScore, main.RemianCredit, code);
        }

        PlayerCredit = main.RemianCredit;
    }

    private void ReportState() => MainPlayerStartFire(playerMain!, playerMain!.GunInst);

    private void Handle_SendFishedKilledToServer(bool isMiss, BulletAttr b, FishAttr f)
    {
        if (playerMain is not { } main)
        {
            return;
        }

        // The bullet goes back to its pool and may fly again before the reply: what it paid is taken now.
        var value = b.score;
        var isFree = b.isfreeBullet;
        // Worked out before the block below, which overwrites the multiplier this win depends on.
        var win = KillRules.Win(value, f.Kind, isFree, gameRunningData.fgOddsMultiplier);
        if (f.Kind.IsFreeGameFish)
        {
            gameRunningData.freeGameTypeIndex = f.Kind.FreeGameTypeIndex;
            gameRunningData.fgBulletVaue = value;
            // Offer 0 is stored and reported before the panel opens. That report still shows the
            // credit without the win; the kill report further down includes it.
            var offer = FreeGameOffers.Offer(gameRunningData.freeGameTypeIndex, 0);
            (gameRunningData.fgBulletCount, gameRunningData.fgOddsMultiplier) = (offer.Bullets, offer.Multiplier);
            ReportState();
        }

        main.RemianCredit += win;
        main.WinCredit += win;
        var spent = gameRunningData.TotalBulletCredit;
        gameRunningData.TotalBulletCredit = 0;
        var id = f.fishID != 0 ? f.fishID : f.ID;

        // A new link enters with the player's record, which must already hold this win: the server books it as reported.
        PlayerCredit = main.RemianCredit;
        client.RequestFishKilled(
            new C2S_FishingSelfKillFishMsg(main.placeID, main.netSeatID, id, f.TypeIndex, spent, win, main.RemianCredit),
            () => OnKillConfirmed(f, win),
            () => OnKillRefused(f, value, win, spent));
    }

    /// <summary>
    /// The win has been in RemianCredit since the report was sent, so this method does not add it
    /// again.
    /// </summary>
    private void OnKillConfirmed(FishAttr f, float win)
    {
        var main = playerMain!;
        if (!f.IsGone)
        {
            f.PlayDieAni();
            gameRunningData.RaiseFishSuccessKilled(f);
        }

        // A fish that swam out or was swept before the reply still pays, and still opens its free game.
        if (f.Kind.IsFreeGameFish)
        {
            OpenFreeGameOffer();
        }
        else if (!f.IsGone)
        {
            main.FishDieChangeScore(win, f);
        }
        else
        {
            Run(main.UpdateCredit(win));
        }

        PlayerCredit = main.RemianCredit;
    }

    private void OnKillRefused(FishAttr f, int value, float win, int spent)
    {
        var main = playerMain!;
        // A fish already paid to another seat stays marked; any other may be shot at again.
        if (!f.isKilledByOther)
        {
            f.bReadyToDie = false;
        }

        main.RemianCredit -= win;
        main.WinCredit -= win;
        // Credit 100, bullet 10, win 50, spent 30: the report said 150, and the refusal leaves 150
        // - 50 + 10 = 110, with 20 back in the spend total. It is added, not assigned, since shots
        // may have been counted meanwhile.
        if (!f.isDeadForSameBomb)
        {
            main.RemianCredit += value;
            gameRunningData.TotalBulletCredit += spent - value;
        }

        if (f.Kind.IsFreeGameFish)
        {
            gameRunningData.freeGameTypeIndex = 0;
            gameRunningData.fgBulletCount = 0;
            gameRunningData.fgOddsMultiplier = 0;
            gameRunningData.fgBulletVaue = 0;
            ReportState();
        }

        main.SetCreditText();
        PlayerCredit = main.RemianCredit;
        Log.Info($"not Killed:{(int)(Clock.Now - f.LiveTime)};fishID:{f.ID}");
    }

    private void OpenFreeGameOffer()
    {
        btnControl.ShowSwitchBtn(false);
        btnControl.StopLock();
        // A panel still alive is used again, so the handler is subscribed to it only once.
        if (freeGameSelect is null or { IsDestroyed: true })
        {
            freeGameSelect = Template_freeGameSelect.Instantiate(Middle);
            freeGameSelect.OnFreeGameSelectFinished += Handle_FreeGameSelectFinished;
        }

        playerMain!.GunInst.Fireable = false;
        // PlayTide reads this flag and keeps the main gun held when the prelude gives the seats
        // fire again.
        gameRunningData.isSelectingFreegame = true;
        btnControl.UpdateGameBtnState(ButtonType.Lock);
        btnControl.UpdateGameBtnState(ButtonType.Freeze);
    }

    private void Handle_FreeGameSelectFinished()
    {
        var gun = playerMain!.GunInst;
        if (gameRunningData.testMode == 1)
        {
            gun.StartTestPlay();
        }

        // The bet becomes that of the bullet that killed the free-game fish.
        playerMain.ChangeNeedScore(gameRunningData.fgBulletVaue);
        gun.Fireable = true;
        ShowFreeGameTip();
        gameRunningData.isPlayingFreeGame = true;
        gameRunningData.isSelectingFreegame = false;
        btnControl.UpdateGameBtnState(ButtonType.Lock);
        btnControl.UpdateGameBtnState(ButtonType.Freeze);
    }
}

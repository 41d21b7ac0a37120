/*
 * Applies what the server pushes about the room: who sits where, the saved card and free-game
 * state, fish seeds, tides and the other seats' actions. The main player's entry must come first,
 * because it numbers the seats and fixes the room; until then IsMainPool turns away the pushes
 * checked against it. Seeds and tides are only stored here, and MainProcess waits for them. The
 * other seats' shots, kills and freezes are replayed at once, with no answer to the server.
 */
using System.Globalization;

namespace Korvani.Game.Fish;

// Seating, the saved state, the seeds and tides, and the other seats' pushes.
public sealed partial class Gameflow
{
    private const float OtherCoinDelay = 0.5f;

    private static readonly RoutineKey OtherFreeze = new();

    /// <summary>The display slot that shows a location, once the main seat's location is known.</summary>
    public static int SlotOf(int mainLocation, int location) => mainLocation >= 2 ? 3 - location : location;

    private bool IsSeated => playerMain is not null && MainPlayerID >= 0;

    private bool IsMainPool(int poolId) => IsSeated && poolId == playerMain!.placeID;

    private void Handle_EvtInitPlayer(PlayerType type, int placeID, int location, float credit, int bgIndex, int fishGroupRemainTime)
    {
        if (type == PlayerType.Main)
        {
            // Place 0 is taken as no seat and leads back to the lobby; the flag keeps a repeated
            // push from loading it twice.
            if (placeID == 0)
            {
                if (!isLoadingSelectingGame)
                {
                    isLoadingSelectingGame = true;
                    LoadSelectingGame();
                }

                return;
            }

            InitPlayers(location);
            // Locations 0, 1, 2 and 3 give slots 0, 1, 1 and 0, so the main seat is shown in the
            // bottom row.
            MainPlayerID = SlotOf(location, location);
            Log.Info($"Handle_EvtInitMainPlayer:{placeID};{location};{bgIndex};{fishGroupRemainTime}");
            playerMain = Players[MainPlayerID];
            playerMain.playerType = PlayerType.Main;
            playerMain.placeID = placeID;
            // The pushed credit is not used for the main seat; its figure comes from the player's
            // record, which the kill and card code keeps current.
            playerMain.RemianCredit = PlayerCredit;
            playerMain.WinCredit = 0;
            poolIDText.Text = LocalizationManager.GetText("Nalvio.Pool", placeID);
            sceneBgMgr.SetCurrBgIndex(bgIndex);
            if (fishGroupRemainTime > 0)
            {
                // A tide is still running, so fire stays off until MainProcess turns it on.
                SetFireable(false);
            }
        }
        else
        {
            // Before the own seat is known, or from another room, an entry names nobody this client shows.
            if (!IsMainPool(placeID))
            {
                return;
            }

            foreach (var seat in Players)
            {
                if (seat.netSeatID == location && seat.seatID != MainPlayerID)
                {
                    seat.playerType = PlayerType.Other;
                    seat.placeID = placeID;
                    seat.RemianCredit = credit;
                    seat.WinCredit = 0;
                }
            }

            Log.Info($"Init Other:{location};{credit}");
        }

        foreach (var seat in Players)
        {
            seat.InitGun();
        }

        // InitGun has just run on the main seat too, so a free game's bet is set again after it.
        if (gameRunningData.fgBulletCount > 0)
        {
            playerMain!.ChangeNeedScore(gameRunningData.fgBulletVaue);
        }
    }

    /// <summary>
    /// SlotOf undoes itself, so it also turns a slot into its location: for location 2, slots 0 to
    /// 3 get locations 3, 2, 1 and 0. A location outside 0 to 3 leaves the seats as they were.
    /// </summary>
    private void InitPlayers(int location)
    {
        if (location is < 0 or > 3)
        {
            return;
        }

        for (var slot = 0; slot < Players.Length; slot++)
        {
            Players[slot].seatID = slot;
            Players[slot].netSeatID = SlotOf(location, slot);
        }
    }

    private void Handle_EvtGetGameData(int lockCount, int freezeCount, int fgBulletCount, int fgBulletValue, int fgMultiplier)
    {
        btnControl.lockCount = lockCount;
        btnControl.freezeCount = freezeCount;
        if (lockCount > 0)
        {
            btnControl.UpdateBtnCountShow(ButtonType.Lock, lockCount);
        }

        if (freezeCount > 0)
        {
            btnControl.UpdateBtnCountShow(ButtonType.Freeze, freezeCount);
        }

        gameRunningData.fgBulletCount = fgBulletCount;
        gameRunningData.fgBulletVaue = fgBulletValue;
        gameRunningData.fgOddsMultiplier = fgMultiplier;
        // Without a main seat the state is only stored, and Handle_EvtInitPlayer sets the bet from
        // it later.
        if (fgBulletCount > 0 && playerMain is not null)
        {
            playerMain.ChangeNeedScore(fgBulletValue);
            ShowFreeGameTip();
            gameRunningData.isPlayingFreeGame = true;
            btnControl.ShowSwitchBtn(false);
        }
    }

    private void Handle_EvtInitFish(int placeID, int fishID, int randomSeed)
    {
        if (!IsMainPool(placeID))
        {
            return;
        }

        // 0 means no seed seen yet, so only the first id is kept; PlayTide later replaces it with
        // the tide's first id.
        if (GameRunningData.startFishID == 0)
        {
            GameRunningData.startFishID = fishID;
        }

        gameRunningData.fishGenDataQueue.Enqueue(new GeneratorData(fishID, randomSeed));
    }

    private void Handle_EvtNewFishGroupInit(int poolId, int groupID, int startFishID, int fishCount, int timeLimit, int randomSeed, int bgIndex)
    {
        if (!IsMainPool(poolId))
        {
            return;
        }

        (fp_StartIdx, fp_fishStartID, fp_fishMaxCount, fp_randomSeed, fp_TimeLimit) = (groupID, startFishID, fishCount, randomSeed, timeLimit);
        // Taken on arrival, so that PlayTide can subtract the time spent on clearing bullets and
        // sweeping from the limit.
        fp_startTime = Clock.Now;
        isFishingGroupStart = true;
        sceneBgMgr.SetNextBgIndex(bgIndex);
    }

    private void Handle_EvtOtherFire(int location, float direction, int bulletScore, float remainCredit)
    {
        // This push names no pool, so the seat is matched by location and type alone; the type
        // test keeps the main seat out.
        foreach (var seat in Players)
        {
            if (seat.netSeatID == location && seat.playerType == PlayerType.Other)
            {
                seat.FireBullet(false, 0, direction, bulletScore, remainCredit);
            }
        }
    }

    private void Handle_EvtLockFishFire(int poolId, int location, int fishID, int bulletScore, float remainCredit)
    {
        if (IsMainPool(poolId) && OtherSeat(location) is { } seat)
        {
            seat.FireBullet(true, fishID, 0, bulletScore, remainCredit);
        }
    }

    private void Handle_EvtOtherKilledFish(int placeID, int location, int fishID, float winCredit, float remainCredit)
    {
        if (state < GameState.Normal || !IsMainPool(placeID) || OtherSeat(location) is not { } seat)
        {
            return;
        }

        // The push splits the sum: 200 left and 50 won make 250. It counts even when the fish is
        // not found here.
        seat.RemianCredit = winCredit + remainCredit;
        seat.SetCreditText();
        if (fishGenerator.FindFishById(fishID) is { } fish)
        {
            // Paid to another seat: no bullet of this client may kill it again while it dies.
            fish.bReadyToDie = true;
            fish.isKilledByOther = true;
            fish.PlayDieAni();
            seat.PlayKilledFlyCoinAni(seat.seatID, fish, winCredit, OtherCoinDelay);
        }
    }

    private void Handle_EvtOtherFreezeFish(int poolId, int location, int freezeTime)
    {
        if (!IsMainPool(poolId) || location is < 0 or > 3)
        {
            return;
        }

        fishGenerator.FreezeCurrentFish(location, freezeTime);
        Run(CheckOtherFreezeFishFinish(location), OtherFreeze);
    }

    private IEnumerator<Wait> CheckOtherFreezeFishFinish(int location)
    {
        btnControl.SetInteractive(ButtonType.Freeze, false);
        yield return Wait.Seconds(btnControl.freezeTime);
        btnControl.UpdateGameBtnState(ButtonType.Freeze);
        fishGenerator.RecoverFreeze(location);
    }

    private void Handle_EvtOtherExitGame(int placeID, int location)
    {
        if (IsMainPool(placeID) && OtherSeat(location) is { } seat)
        {
            seat.ExitGame();
        }
    }

    /// <summary>
    /// Null for the main seat's location and for an empty one, which the callers take as nothing to
    /// replay.
    /// </summary>
    private FishPlayer? OtherSeat(int location) =>
        Array.Find(Players, seat => seat.netSeatID == location && seat.playerType == PlayerType.Other);

    private void ShowFreeGameTip()
    {
        if (freeTipText is null or { IsDestroyed: true })
        {
            freeTipText = Template_freeGameTip.Instantiate(Middle);
        }

        // The label's parent must hold a child named Odds with a Label. A multiplier of 3 and 12
        // bullets show as X3 and 12.
        freeTipText.Node.Parent!.Find("Odds")!.Get<Label>()!.Text = "X" + gameRunningData.fgOddsMultiplier.ToString(CultureInfo.InvariantCulture);
        freeTipText.Text = gameRunningData.fgBulletCount.ToString(CultureInfo.InvariantCulture);
    }
}

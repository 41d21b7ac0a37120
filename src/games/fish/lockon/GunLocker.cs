/*
 * Holds a seat's gun on one fish. A lock press reported by btnControl reaches PressLock, which
 * asks the main seat's marker for a fish, points the gun through LockAt and starts btnControl's
 * countdown; the countdown's end event releases both marker and gun. In between, OnFrame lets a
 * tap swap the target and turns the gun of each seat that has an entry in mLockedTarget. The
 * markers' own relock and unlock events feed the same LockAt and UnLock, so table and gun change
 * together.
 */
namespace Korvani.Game.Fish;

/// <summary>
/// The lock card: the main seat's marker holds its gun on a chosen fish for the card's time, a tap on a lockable fish
/// retargets and starts the gun firing, and bullets fired meanwhile pass through every other fish.
/// </summary>
public sealed class GunLocker : Component
{
    /// <summary>
    /// Share of the remaining angle covered per second: a frame of 0.05 s closes half of it.
    /// </summary>
    private const float TurnRate = 10;
    private const float Reach = 90;

    /// <summary>
    /// Indexed by seatID when written and by position in gameflow.Players when read, so the two
    /// must agree; null means the seat's gun is not held.
    /// </summary>
    private readonly FishAttr?[] mLockedTarget = new FishAttr?[4];
    private GameButtonControl btnControl = null!;
    private Gameflow gameflow = null!;
    private GameRunningData gameRunningData = null!;
    private FishGenerator fishGenerator = null!;

    /// <summary>The seats' markers, by display slot.</summary>
    public required FishPlay_Locker[] mFishLocker { get; init; }

    /// <summary>
    /// Stays true while targets are swapped; only Handle_EvtLockTimeFinished clears it.
    /// </summary>
    public bool isLocking { get; private set; }

    public bool isTestLocking { get; private set; }

    private FishPlay_Locker? MainLocker => gameflow.MainPlayerID >= 0 ? mFishLocker[gameflow.MainPlayerID] : null;

    public FishAttr? TargetOf(int slot) => mLockedTarget[slot];

    public void LockAt(FishPlayer p, FishAttr f)
    {
        mLockedTarget[p.seatID] = f;
        var gun = p.GunInst;
        gun.mLockedFish = f;
        gun.Rotatable = false;
        // Firing stops on each new target, so a caller that wants fire must call StartAutoFire
        // after LockAt.
        gun.StopAutoFire();
        if (isTestLocking)
        {
            gun.StartAutoFire();
        }
    }

    public void UnLock(FishPlayer p)
    {
        mLockedTarget[p.seatID] = null;
        var gun = p.GunInst;
        gun.mLockedFish = null;
        // Only the main player's gun gets free turning back.
        gun.Rotatable = p.playerType == PlayerType.Main;
        gun.StopAutoFire();
    }

    protected override void OnStart()
    {
        btnControl = Scenes.Require<GameButtonControl>();
        gameflow = Scenes.Require<Gameflow>();
        gameRunningData = Scenes.Require<GameRunningData>();
        fishGenerator = Scenes.Require<FishGenerator>();
        foreach (var locker in mFishLocker)
        {
            locker.EvtRelock += (fish, player) => LockAt(player, fish);
            locker.EvtUnlock += Handle_FishLockerUnlock;
        }

        btnControl.EvtUIButtonClick += Handle_EvtUIButtonClick;
        btnControl.EvtLockTimeFinished += Handle_EvtLockTimeFinished;
    }

    protected override void OnDestroy()
    {
        btnControl.EvtUIButtonClick -= Handle_EvtUIButtonClick;
        btnControl.EvtLockTimeFinished -= Handle_EvtLockTimeFinished;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            Handle_EvtLockTimeFinished();
        }
    }

    protected override void OnFrame()
    {
        if (isLocking && Input.Pointer.WasPressed && gameflow.playerMain is { } main && MainLocker is { } locker
            && PickFish(Input.Pointer.Position) is { } fish && locker.canLockFishList.Contains(fish.TypeIndex))
        {
            // The old hold is dropped before the marker moves, and firing starts last because
            // LockAt stops it.
            UnLock(main);
            locker.Lock(fish);
            LockAt(main, fish);
            main.GunInst.StartAutoFire();
        }

        if (isTestLocking && gameflow.playerMain is { GunInst.mLockedFish: null })
        {
            PressLock();
        }

        for (var slot = 0; slot < mLockedTarget.Length; slot++)
        {
            Turn(gameflow.Players[slot], slot);
        }
    }

    private void Handle_FishLockerUnlock(FishPlayer p) => UnLock(p);

    private void Handle_EvtUIButtonClick(ButtonType type)
    {
        // A press while the own lock is running would report a card that is never taken.
        if (type == ButtonType.Lock && btnControl.lockCount > 0 && !isLocking && !btnControl.isLocking)
        {
            PressLock();
        }
    }

    private void PressLock()
    {
        // The marker is asked last, so a missing player or fish leaves state and cards untouched.
        if (gameflow.playerMain is not { } main || MainLocker is not { } locker || locker.Lock() is not { } fish)
        {
            return;
        }

        isLocking = true;
        locker.isFirstLock = true;
        LockAt(main, fish);
        // Test mode returns before the countdown, so it takes no card and sends no use.
        if (gameRunningData.testMode == 1)
        {
            isTestLocking = true;
            main.GunInst.StartAutoFire();
            return;
        }

        Run(btnControl.StartLockTimeCountDown());
        gameflow.SendUseLock();
    }

    private void Handle_EvtLockTimeFinished()
    {
        Log.Info("Handle_EvtLockTimeFinished");
        if (MainLocker is { IsLockable: true } locker)
        {
            locker.UnLock();
        }

        if (gameflow.playerMain is { } main)
        {
            UnLock(main);
        }

        isLocking = false;
    }

    /// <summary>The fish under a point, the newest first, as a tap sees it.</summary>
    private FishAttr? PickFish(Vector2 point)
    {
        // A later match overwrites an earlier one, so where circles overlap the last fish in
        // LiveFish wins.
        FishAttr? picked = null;
        foreach (var fish in fishGenerator.LiveFish)
        {
            if (Vector2.Distance(fish.Position, point) <= fish.mSwimmer.BoundCircleRadius)
            {
                picked = fish;
            }
        }

        return picked;
    }

    /// <summary>Turns a held gun toward its target, within the gun's reach.</summary>
    private void Turn(FishPlayer seat, int slot)
    {
        if (mLockedTarget[slot] is not { } target)
        {
            return;
        }

        if (target.IsGone || !target.Attackable)
        {
            return;
        }

        var gun = seat.GunInst;
        gun.mLockedFish = target;
        var d = seat.Node.ToLocal(target.Position) - gun.Node.LocalPosition;
        // Zero degrees points along +Y: d = (1, 0) gives -90 and (-1, 0) gives 90.
        var goal = float.RadiansToDegrees(MathF.Atan2(-d.X, d.Y));
        var now = gun.Node.Rotation;
        // Wraps the difference into -180 to 180 for the shorter way round: from 170 to -170 is
        // -340, then 200, then a step of 20.
        var step = ((((goal - now) % 360) + 540) % 360) - 180;
        // The cap of 1 keeps a long frame from overshooting the goal.
        gun.Node.Rotation = Gun.Limit(now + (step * Math.Min(1, TurnRate * Clock.Delta)), Reach);
    }
}

using Korvani.Game.Fish;
using Korvani.GameNetwork;
using Tramello.Engine;
using Tramello.Server;
using Tramello.Shell;
using PlayerType = Korvani.Game.Fish.PlayerType;

namespace Tramello.Dev;

/// <summary>Plays the fish room: a shot at a fish with a value of the dice's choosing, then waits for its bullet and kill.</summary>
public sealed class FishPlay(Rig rig) : Play(rig)
{
    private const float LongestRound = 120;
    private const float Settle = 0.5f;
    private const int RefundShots = 10;

    /// <summary>Where a tap reaches the sea and not the seats or the side bar.</summary>
    private static readonly Rect Aimable = new(new(-900, -250), new(900, 330));

    public Gameflow Flow => field is { IsDestroyed: false } ? field : field = Rig.WaitFor<Gameflow>();

    private GameRunningData Data => Rig.WaitFor<GameRunningData>();

    private GameClient Client => Rig.WaitFor<GameClient>();

    private FishPlayer Main => Flow.playerMain!;

    public override float Credit => Main.RemianCredit - Main.WinCredit;

    public bool IsReady => Flow is { state: GameState.Normal or GameState.Preluding, playerMain: { playerType: PlayerType.Main } main }
        && main.GunInst.Fireable;

    /// <summary>No bullet of the own gun in flight, no report waiting, and every win counted up.</summary>
    public bool IsSettled => Data.NumBulletFired == 0 && Client.PendingReports == 0 && Main.WinCredit == 0 && !Flow.IsBuyingCard;

    /// <summary>Only refusals of the card freeze leave the game and the ledger alike; a refused report waits for the next.</summary>
    public override bool MayBeRefused(NetMessageId request) => request is NetMessageId.FishingSelfFreeze or NetMessageId.FishingGetGameData;

    public override void Begin() => Rig.WaitUntil(() => IsReady, LongestRound, "the sea to open");

    public override void PlayRound()
    {
        ChooseOffer();
        Begin();
        if (Data.fgBulletCount == 0)
        {
            ChangeValue(Rig.Dice.Next(-2, 3));
        }

        Shoot();

        // A refused kill gives the bullet back on the seat at once, and to the server with the next report.
        for (var shot = 0; shot < RefundShots && Math.Abs(Rig.ServerCredit - Credit) >= 0.005f; shot++)
        {
            Shoot();
        }
    }

    /// <summary>One shot at a fish in reach with the value as it stands, and everything it causes settled.</summary>
    public void Shoot()
    {
        ShootAt(WaitForTarget());
        WaitUntilSettled();
    }

    public override void BeBusy()
    {
        for (var shot = 0; shot < 6; shot++)
        {
            PlayRound();
        }
    }

    public override void Leave()
    {
        // Free bullets are used up first, since the lobby cannot be reached during a free game.
        while (Data.fgBulletCount > 0 || Data.isSelectingFreegame)
        {
            PlayRound();
        }

        WaitUntilSettled();
        Rig.WaitUntil(() => Rig.CanClick("Bar/Leave"), LongestRound, "the leave button");
        base.Leave();
    }

    public override void Tour()
    {
        // A full room, so that the seats across the sea are seen turned, with their texts upright.
        SetHousePlayers(3);
        Rig.WaitFor("Tips/WaitTip");
        Shot("waiting", after: 0.3f);
        Begin();
        Rig.Wait(6);
        Shot("sea");
        Rig.Click("Seats/Seat0/GunParent/Buttons/Up");
        Rig.Click("Seats/Seat0/GunParent/Buttons/Up");
        ShootAt(WaitForTarget());
        Shot("shooting", after: 0.2f);
        WaitUntilSettled();

        Rig.Click("Bar/Help");
        Shot("help", after: 0.6f);
        Rig.Click("Middle/RulesPage/Panel/Close");

        Rig.Click("Bar/Freeze");
        Shot("buy-cards", after: 0.6f);
        Rig.Click("Middle/BuyCard/Panel/select1");
        Rig.Click("Bar/Freeze");
        Rig.WaitUntil(() => Rig.Sees("Ice/IceCover"), LongestRound, "the ice");
        Shot("freeze", after: 1);
        TourLock();

        // The lock's bullets may already have killed a free-game fish of the room's own.
        if (!Data.isSelectingFreegame)
        {
            CallUp(31);
        }

        Rig.WaitUntil(() => Rig.Sees("Middle/FreeGameSelect"), LongestRound, "the free-game offer");
        Shot("free-game-offer", after: 0.6f);
        Rig.Click("Middle/FreeGameSelect/Panel/02");
        Rig.WaitUntil(() => Data.isPlayingFreeGame, LongestRound, "the free game");
        Shot("free-game", after: 0.3f);
        while (Data.fgBulletCount > 0)
        {
            ShootAt(WaitForTarget());
        }

        WaitUntilSettled();
        CallUp(FishTable.BossType);
        Rig.WaitUntil(() => Rig.Sees("Seats/Seat0/HighScore/BigWin"), LongestRound, "the big win");
        Shot("big-win", after: 0.8f);
        WaitUntilSettled();
        TourTides();
        SetHousePlayers(1);
    }

    private void SetHousePlayers(int count) => Rig.Server.Core.Run(() => Rig.Server.Core.Get<FishService>().HousePlayers = count);

    /// <summary>Has the server send a seed of the kind and the next hit on it kill, then shoots until it dies.</summary>
    private void CallUp(int typeIndex)
    {
        // While a free-game fish of the room's own swims, this client leaves the free-game rows out of its draw, and the
        // seed would make another kind.
        Rig.WaitUntil(() => Data.fgBulletCount <= 0 && !Data.isHasFreeGameFish, LongestRound, "no free-game fish");
        var seed = Enumerable.Range(1, 100_000).First(seed => FishTable.Spawn(seed, isFreeGameOpen: true, isTurned: false).Kind?.TypeIndex == typeIndex);
        Rig.Server.Core.Run(() => Rig.Server.Core.Get<FishService>().ScriptedSeeds.Enqueue(seed));
        var generator = Rig.WaitFor<FishGenerator>();
        if (typeIndex == FishTable.BossType)
        {
            // The boss is announced for a few seconds from its arrival, while it is still coming in.
            Rig.WaitUntil(() => generator.LiveFish.Any(fish => fish.TypeIndex == typeIndex) && Rig.Sees("Tips/Tip"), LongestRound, "the boss's announcement");
            Shot("boss");
        }

        Rig.WaitUntil(() => generator.LiveFish.Any(fish => fish.TypeIndex == typeIndex && Aimable.Contains(fish.Position)), LongestRound, "the called fish");

        var fish = generator.LiveFish.First(fish => fish.TypeIndex == typeIndex && Aimable.Contains(fish.Position));
        while (!fish.bReadyToDie && !fish.IsGone && Aimable.Contains(fish.Position))
        {
            Begin();
            Rig.WaitFor<RandGenerator>().ScriptFloats(0);
            ShootAt(fish);
            Rig.Wait(0.3f);
        }
    }

    private void TourLock()
    {
        Rig.Click("Bar/Lock");
        Rig.Click("Middle/BuyCard/Panel/select1");
        var generator = Rig.WaitFor<FishGenerator>();
        Rig.WaitUntil(() => generator.LiveFish.Any(fish => fish.IsLockable && Aimable.Contains(fish.Position)), LongestRound, "a fish to lock");
        Rig.Click("Bar/Lock");
        var locker = Rig.WaitFor<GunLocker>();
        Rig.WaitUntil(() => locker.TargetOf(Flow.MainPlayerID) is not null, LongestRound, "the lock");
        Shot("lock", after: 0.8f);
        Rig.WaitUntil(() => locker.TargetOf(Flow.MainPlayerID) is not { } held || Aimable.Contains(held.Position) || !locker.isLocking, LongestRound, "the target in reach");
        if (locker.TargetOf(Flow.MainPlayerID) is { } target && Aimable.Contains(target.Position))
        {
            Rig.ClickAt(target.Position);
            Shot("lock-firing", after: 0.6f);
        }

        Rig.WaitUntil(() => !locker.isLocking, LongestRound, "the lock's end");
        WaitUntilSettled();
    }

    private void TourTides()
    {
        Rig.Server.Core.Run(() => Rig.Server.Core.Get<FishService>().TidePeriod = TimeSpan.FromSeconds(5));
        foreach (var tide in new[] { "road", "flow", "big-lines", "flower" })
        {
            Rig.WaitUntil(() => Flow.state is GameState.WaitBulletClear or GameState.Sweeping, LongestRound * 2, "a tide");
            Shot("tide-coming", after: 0.5f);
            Rig.WaitUntil(() => Flow.state == GameState.Preluding, LongestRound, "the formation");
            Rig.Wait(tide == "road" ? 12 : 8);
            Shot($"tide-{tide}");
            Rig.WaitUntil(() => Flow.state == GameState.Normal, LongestRound, "the tide's end");
        }

        Rig.Server.Core.Run(() => Rig.Server.Core.Get<FishService>().TidePeriod = TimeSpan.FromSeconds(180));
    }

    private void ChooseOffer()
    {
        if (Data.isSelectingFreegame && Rig.CanClick("Middle/FreeGameSelect/Panel/01"))
        {
            Rig.Click($"Middle/FreeGameSelect/Panel/0{Rig.Dice.Next(1, 4)}");
            Rig.WaitUntil(() => !Data.isSelectingFreegame, LongestRound, "the free game");
        }
    }

    private void ChangeValue(int steps)
    {
        for (var i = 0; i < Math.Abs(steps); i++)
        {
            Rig.Click($"Seats/Seat{Flow.MainPlayerID}/GunParent/Buttons/{(steps > 0 ? "Up" : "Down")}");
        }
    }

    private FishAttr WaitForTarget()
    {
        var generator = Rig.WaitFor<FishGenerator>();
        FishAttr? target = null;
        Rig.WaitUntil(() => (target = generator.LiveFish.FirstOrDefault(fish => !fish.bReadyToDie && Aimable.Contains(fish.Position))) is not null
            || (Data.isSelectingFreegame), LongestRound, "a fish in reach");
        return target ?? generator.LiveFish.First();
    }

    private int Shots => Rig.Requests<C2S_FishingSelfFireMsg>().Count;

    private void ShootAt(FishAttr fish)
    {
        if (!Aimable.Contains(fish.Position))
        {
            return;
        }

        var fired = Shots;
        Rig.ClickAt(fish.Position);
        Rig.WaitUntil(() => Shots != fired || !IsReady || Main.RemianCredit < Main.GunInst.gunScore, LongestRound, "the shot");
    }

    private void WaitUntilSettled()
    {
        Rig.WaitUntil(() => IsSettled, LongestRound, "the bullets and reports");
        Rig.Wait(Settle);
    }
}

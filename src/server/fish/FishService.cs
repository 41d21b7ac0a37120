using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>
/// Runs the fish rooms: seats, the fish seeds every client spawns alike, and each seat's shots, kills and freezes passed
/// on to the others. Clients decide their kills; the server pays each fish once and books the credit each report states.
/// </summary>
public sealed class FishService : Service
{
    public const int AlgorithmVersion = 10;
    public const int DefaultRtpSetting = 90;

    /// <summary>Bullet values travel in five bits.</summary>
    public const int MaxBulletValue = 20;

    public const int FeatureCardMinCredit = 100;
    public const int FeatureCardPrice = 5;
    public const int FreezeTime = 15;

    /// <summary>Two seeds each second keep the field full without flooding a client that takes one push a frame.</summary>
    public const int SeedsPerSecond = 2;

    public static readonly TimeSpan Quiet = TimeSpan.FromSeconds(0.3);

    /// <summary>Clients sweep for 3 s, play 40 s and finish a little later; seeds before that would start fish alone.</summary>
    public static readonly TimeSpan TideLength = TimeSpan.FromSeconds(44);

    public const int TideTimeLimit = 43;

    /// <summary>A seat whose link is lost waits this long for the player to come back.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private const int MaxFishGameCode = (1 << 25) - 1;

    /// <summary>The house acts twice a second, as often as a person can fire.</summary>
    private static readonly TimeSpan HouseBeat = TimeSpan.FromSeconds(0.5);

    // House players take account ids below every real one, one block of seats per room.
    private const long HouseIds = -1000;

    private readonly List<FishPool> pools = [];

    internal FishService(ServerCore core)
        : base(core)
    {
        Store.Define("""
            CREATE TABLE IF NOT EXISTS fish_players (
                account_id INTEGER PRIMARY KEY,
                game_data INTEGER NOT NULL);
            """);
        Handle<C2S_FishingEnterGameMsg, S2C_FishingEnterGameReplyMsg>(
            Enter, _ => new(PoolId: 0, LocationId: 0, [-1, -1, -1, -1], FishGroupRemainTime: 0, BackgroundId: 0));
        Handle<C2S_FishingGetGameDataMsg, S2C_FishingGetGameDataReplyMsg>(GameData, _ => Settings(0, false, DefaultRtpSetting));
        Handle<C2S_FishingSelfFireMsg, S2C_FishingSelfFireReplyMsg>(Fire);
        Handle<C2S_FishingSelfLockFireMsg, S2C_FishingSelfLockFireReplyMsg>(LockFire);
        Handle<C2S_FishingSelfKillFishMsg, S2C_FishingSelfKillFishReplyMsg>(Kill);
        Handle<C2S_FishingSelfFreezeMsg, S2C_FishingSelfFreezeReplyMsg>(Freeze);
        Handle<C2S_FishingExitGameMsg, S2C_FishingExitGameReplyMsg>(Exit);
    }

    public IReadOnlyList<FishPool> Pools => pools;

    /// <summary>House players that join each room; for tests and tools, set within <see cref="ServerCore.Run"/>.</summary>
    public int HousePlayers { get; set; } = 1;

    /// <summary>The longest freeze, in seconds, that one card may ask of the other seats.</summary>
    public int LongestFreeze { get; set; } = FreezeTime;

    /// <summary>The return rate every client kills by; 50000 makes any hit on a fish that is no bomb kill.</summary>
    public int RtpSetting { get; set; } = DefaultRtpSetting;

    /// <summary>When set, every new room draws its seeds from a generator of this seed.</summary>
    public int? RoomSeed { get; set; }

    /// <summary>Seeds to push before any drawn ones, so that tests and tools can call up the fish they need.</summary>
    public Queue<int> ScriptedSeeds { get; } = new();

    /// <summary>Normal play between tides; for tests and tools, set within <see cref="ServerCore.Run"/>.</summary>
    public TimeSpan TidePeriod { get; set; } = TimeSpan.FromSeconds(180);

    protected internal override void OnSigningOut(Section section) => Free(section.AccountId);

    protected internal override void OnDisconnected(Section section)
    {
        var account = section.AccountId;
        foreach (var pool in pools.Where(pool => pool.LocationOf(account) >= 0))
        {
            var seat = pool.Seats[pool.LocationOf(account)]!;
            seat.Lapse?.Cancel();
            seat.Lapse = After(Patience, () => Free(account));
        }
    }

    private static S2C_FishingGetGameDataReplyMsg Settings(uint code, bool result, int rtpSetting) =>
        new(code, result, rtpSetting, MaxBulletValue, FeatureCardMinCredit, FeatureCardPrice);

    private S2C_FishingEnterGameReplyMsg Enter(Section section, C2S_FishingEnterGameMsg request)
    {
        Require(request.AlgVersion == AlgorithmVersion, "another version of the fish rules");
        var account = section.AccountId;

        // The same seat again after a pause or a lost link: the entry recurs without an exit.
        var (pool, location) = Find(account);
        if (pool is null)
        {
            (pool, location) = Choose(request.LastPoolId, request.LastLocationId);
            pool.Seats[location] = new FishSeat(account, Ledger.Balance(account).ToCredit());
            PushToOthers(pool, account, new S2C_FishOtherEnterGameMsg(pool.Id, location, pool.Seats[location]!.Credit), isSeating: true);
            if (pool.Seeding is null)
            {
                pool.TideEndsAt = Time.GetUtcNow();
                pool.Seeding = Every(TimeSpan.FromSeconds(1), () => Seed(pool));
                SeatHouse(pool);
            }
        }

        var seat = pool.Seats[location]!;
        seat.Lapse?.Cancel();
        seat.Lapse = null;
        seat.SeedsHeard = 0;
        seat.QuietUntil = Time.GetUtcNow() + Quiet;
        var credits = pool.Seats.Select(other => other is null ? -1 : Math.Max(0, other.Credit)).ToArray();
        var tideLeft = (int)Math.Ceiling(Math.Max(0, (pool.TideEndsAt - Time.GetUtcNow()).TotalSeconds));
        return new(pool.Id, location, credits, tideLeft, pool.BackgroundId);
    }

    /// <summary>The offered seat when it is free, else the first free seat of any room, else a new room.</summary>
    private (FishPool Pool, int Location) Choose(int poolId, int location)
    {
        if (pools.Find(pool => pool.Id == poolId) is { } offered && location is >= 0 and < FishPool.SeatCount
            && offered.Seats[location] is null)
        {
            return (offered, location);
        }

        if (pools.Find(pool => pool.FreeLocation >= 0) is { } open)
        {
            return (open, open.FreeLocation);
        }

        var id = pools.Count == 0 ? 1 : pools.Max(pool => pool.Id) + 1;
        var made = new FishPool(id) { Seeds = RoomSeed is { } seed ? new Random(seed + id) : Random };
        pools.Add(made);
        return (made, 0);
    }

    private S2C_FishingGetGameDataReplyMsg GameData(Section section, C2S_FishingGetGameDataMsg request)
    {
        var code = Store.Find($"SELECT game_data FROM fish_players WHERE account_id = {section.AccountId}", row => (long?)row.GetInt64(0));
        return Settings((uint)(code ?? 0), code is not null, RtpSetting);
    }

    private S2C_FishingSelfFireReplyMsg Fire(Section section, C2S_FishingSelfFireMsg shot)
    {
        var (pool, location) = Report(section.AccountId, shot.RemainCredit, shot.GameData);
        if (pool is not null)
        {
            PushToOthers(pool, section.AccountId, new S2C_FishOtherFireMsg(
                pool.Id, location, shot.Direction, shot.BulletValue, shot.BulletValue, shot.RemainCredit));
        }

        return new(true);
    }

    private S2C_FishingSelfLockFireReplyMsg LockFire(Section section, C2S_FishingSelfLockFireMsg shot)
    {
        var (pool, location) = Report(section.AccountId, shot.RemainCredit, shot.GameData);
        if (pool is not null)
        {
            PushToOthers(pool, section.AccountId, new S2C_FishOtherLockFireMsg(
                pool.Id, location, shot.LockedFishId, shot.BulletValue, shot.BulletValue, shot.RemainCredit));
        }

        return new(true);
    }

    private S2C_FishingSelfKillFishReplyMsg Kill(Section section, C2S_FishingSelfKillFishMsg kill)
    {
        var account = section.AccountId;
        var (pool, location) = Find(account);
        if (kill.FishId <= 0)
        {
            Require(kill.FishId is -1 or -2 or -4 or -5, "no such report");
            Book(account, kill.RemainCredit, $"fish cards {kill.FishId}");
            if (kill.FishId is -4 or -5)
            {
                UseCard(account, isFreeze: kill.FishId == -4);
            }

            return new(true);
        }

        var claim = pool?.Claim(kill.FishId, account) ?? FishClaim.Refused;

        // The client sends the credit with the win added; a refusal's refund comes with its next report.
        Book(account, kill.RemainCredit - (claim == FishClaim.Refused ? kill.AddedCredit : 0), $"fish {kill.FishId}");
        if (claim == FishClaim.Paid)
        {
            PushToOthers(pool!, account, new S2C_FishOtherKillFishMsg(
                pool!.Id, location, kill.FishId, kill.AddedCredit, kill.RemainCredit - kill.AddedCredit));
        }

        return new(claim != FishClaim.Refused);
    }

    private S2C_FishingSelfFreezeReplyMsg Freeze(Section section, C2S_FishingSelfFreezeMsg request)
    {
        var (pool, location) = Find(section.AccountId);
        Require(pool is not null, "not in a fish room");
        Require(!IsInTide(pool), "a tide is running");
        Require(request.FreezeTime >= 1 && request.FreezeTime <= LongestFreeze, "a freeze of no allowed length");
        PushToOthers(pool, section.AccountId, new S2C_FishOtherFreezeMsg(pool.Id, location, 0, request.FreezeTime));
        return new(true);
    }

    private S2C_FishingExitGameReplyMsg Exit(Section section, C2S_FishingExitGameMsg request)
    {
        Book(section.AccountId, request.CurrentCredit, "fish room left");
        Free(section.AccountId);
        return new(true);
    }

    /// <summary>Books a shot report and keeps its card code, even from a seat given up while the report waited.</summary>
    private (FishPool? Pool, int Location) Report(long account, float remainCredit, uint gameData)
    {
        Require(gameData <= MaxFishGameCode, "a card code out of range");
        Book(account, remainCredit, "fish shots");
        Store.Execute($"REPLACE INTO fish_players (account_id, game_data) VALUES ({account}, {(long)gameData})");
        return Find(account);
    }

    /// <summary>
    /// Reports state the credit after the event, not the change, so the ledger moves to the figure reported; a figure
    /// that is no number books nothing.
    /// </summary>
    private void Book(long account, float reported, string reason)
    {
        Require(float.IsFinite(reported), "a credit that is no number");
        var change = Money.From(Math.Max(0, reported)) - Ledger.Balance(account);
        if (change != Money.Zero)
        {
            Ledger.Book(account, change, reason);
        }

        var (pool, location) = Find(account);
        if (pool is not null)
        {
            pool.Seats[location]!.Credit = Booked(account);
        }
    }

    private float Booked(long account) => Ledger.Balance(account).ToCredit();

    private void UseCard(long account, bool isFreeze)
    {
        var code = Store.Find($"SELECT game_data FROM fish_players WHERE account_id = {account}", row => (long?)row.GetInt64(0));
        if (code is null)
        {
            return;
        }

        var data = new FishGameData((uint)code);
        data = isFreeze
            ? data with { RemainFrozen = Math.Max(0, data.RemainFrozen - 1) }
            : data with { RemainLock = Math.Max(0, data.RemainLock - 1) };
        Store.Execute($"REPLACE INTO fish_players (account_id, game_data) VALUES ({account}, {(long)data.Code})");
    }

    private bool IsInTide(FishPool pool) => Time.GetUtcNow() < pool.TideEndsAt;

    /// <summary>
    /// Two seeds a second, or a tide once normal play has lasted its period and every seat has started: a client that
    /// has not would play the tide late.
    /// </summary>
    private void Seed(FishPool pool)
    {
        if (IsInTide(pool))
        {
            return;
        }

        var seats = pool.Seats.OfType<FishSeat>().ToList();
        if (Time.GetUtcNow() - pool.TideEndsAt >= TidePeriod && seats.TrueForAll(seat => seat.SeedsHeard >= SeedsPerSecond))
        {
            StartTide(pool);
            return;
        }

        for (var i = 0; i < SeedsPerSecond; i++)
        {
            var seed = ScriptedSeeds.TryDequeue(out var scripted) ? scripted : pool.Seeds.Next(int.MinValue, int.MaxValue);
            var fish = new S2C_FishNewFishMsg(pool.Id, pool.IssueFishId(), seed);
            pool.Remember(fish.FishId, seed, Time.GetUtcNow());
            PushToOthers(pool, except: null, fish);
        }

        var now = Time.GetUtcNow();
        seats.Where(seat => seat.QuietUntil <= now).ToList().ForEach(seat => seat.SeedsHeard += SeedsPerSecond);
    }

    private void StartTide(FishPool pool)
    {
        pool.BackgroundId = (pool.BackgroundId + 1) % FishPool.Backgrounds;
        var tide = new S2C_FishNewFishGroupMsg(
            pool.Id, pool.NextTideKind, pool.ReserveTideIds(), FishPool.TideFishIds, TideTimeLimit,
            Random.Next(int.MinValue, int.MaxValue), pool.BackgroundId);
        pool.NextTideKind = (pool.NextTideKind + 1) % FishPool.TideKinds;
        pool.TideEndsAt = Time.GetUtcNow() + TideLength;
        PushToOthers(pool, except: null, tide);
    }

    private void Free(long account)
    {
        var (pool, location) = Find(account);
        if (pool is null)
        {
            return;
        }

        pool.Seats[location]!.Lapse?.Cancel();
        pool.Seats[location] = null;
        PushToOthers(pool, account, new S2C_FishOtherExitGameMsg(pool.Id, location), isSeating: true);
        if (!pool.HasPlayers)
        {
            pool.Seeding?.Cancel();
            pool.Seeding = null;
            pool.Housekeeping?.Cancel();
            pool.Housekeeping = null;
            pool.House.Where(house => house.IsSeated).ToList().ForEach(house => Unseat(pool, house));
            pool.House.Clear();
        }
    }

    /// <summary>Seats the room's house players beside the person who opened it, and starts their play.</summary>
    private void SeatHouse(FishPool pool)
    {
        for (var i = 0; i < HousePlayers && pool.FreeLocation >= 0; i++)
        {
            var house = new FishHouse(HouseIds - (pool.Id * FishPool.SeatCount) - i, new Random(pool.Seeds.Next()));
            pool.House.Add(house);
            Seat(pool, house);
        }

        if (pool.House.Count > 0)
        {
            pool.Housekeeping = Every(HouseBeat, () => PlayHouse(pool));
        }
    }

    private void Seat(FishPool pool, FishHouse house)
    {
        house.Location = pool.FreeLocation;
        pool.Seats[house.Location] = new FishSeat(house.AccountId, house.Credit) { SeedsHeard = int.MaxValue / 2 };
        PushToOthers(pool, house.AccountId, new S2C_FishOtherEnterGameMsg(pool.Id, house.Location, house.Credit), isSeating: true);
    }

    private void Unseat(FishPool pool, FishHouse house)
    {
        pool.Seats[house.Location] = null;
        PushToOthers(pool, house.AccountId, new S2C_FishOtherExitGameMsg(pool.Id, house.Location), isSeating: true);
        house.Location = -1;
    }

    private void PlayHouse(FishPool pool)
    {
        var now = Time.GetUtcNow();
        foreach (var house in pool.House)
        {
            if (!house.IsSeated)
            {
                if (pool.FreeLocation >= 0 && house.WantsToReturn())
                {
                    Seat(pool, house);
                }

                continue;
            }

            if (house.WantsToLeave())
            {
                Unseat(pool, house);
                continue;
            }

            foreach (var push in house.Act(pool, now, RtpSetting, MaxBulletValue, IsInTide(pool)))
            {
                PushToOthers(pool, house.AccountId, push);
            }

            pool.Seats[house.Location]!.Credit = house.Credit;
        }
    }

    private (FishPool? Pool, int Location) Find(long account) =>
        pools.Find(pool => pool.LocationOf(account) >= 0) is { } pool ? (pool, pool.LocationOf(account)) : (null, -1);

    /// <summary>
    /// Never to the sender. An entrant still clearing its room hears only who sits down and leaves, which it cannot
    /// learn again.
    /// </summary>
    private void PushToOthers(FishPool pool, long? except, IGameMessage message, bool isSeating = false)
    {
        var now = Time.GetUtcNow();
        foreach (var seat in pool.Seats.Where(seat => seat is not null && seat.AccountId != except
            && (isSeating || seat.QuietUntil <= now)))
        {
            Sections.Of(seat!.AccountId)?.Push(message);
        }
    }
}

using Korvani.Game.Fish;

namespace Tramello.Server;

/// <summary>One room of four seats, its fish ids and which of them have been paid.</summary>
public sealed class FishPool(int id)
{
    public const int SeatCount = 4;

    // Long enough for every fish to have swum out; the house kills only fish younger than this.
    private static readonly TimeSpan Remembered = TimeSpan.FromSeconds(30);

    private readonly Dictionary<int, long> claimants = [];
    private readonly Queue<IssuedFish> issued = [];
    private int nextFishId = 1;

    /// <summary>Tides go round the four formations.</summary>
    public const int TideKinds = 4;

    public const int Backgrounds = 3;

    /// <summary>Ids a tide keeps for its formation, whichever it is.</summary>
    public const int TideFishIds = 1000;

    public int Id => id;

    /// <summary>When the running tide ends and seeds resume; a past moment between tides.</summary>
    public DateTimeOffset TideEndsAt { get; set; }

    public int NextTideKind { get; set; }

    public int BackgroundId { get; set; }

    public FishSeat?[] Seats { get; } = new FishSeat?[SeatCount];


    /// <summary>The seeds' alarm, while anyone sits here.</summary>
    public Alarm? Seeding { get; set; }

    /// <summary>The house players' alarm, while a person sits here.</summary>
    public Alarm? Housekeeping { get; set; }

    /// <summary>Where the room's seeds come from.</summary>
    public Random Seeds { get; init; } = new();

    /// <summary>The house players, seated or away for a while.</summary>
    public List<FishHouse> House { get; } = [];

    /// <summary>Only people keep a room open; the house leaves with the last of them.</summary>
    public bool HasPlayers => Seats.Any(seat => seat is not null && !House.Exists(house => house.AccountId == seat.AccountId));

    public int LocationOf(long accountId) => Array.FindIndex(Seats, seat => seat?.AccountId == accountId);

    public int FreeLocation => Array.IndexOf(Seats, null);

    /// <summary>Ids rise from 1 and are never reused, so every client names a fish alike.</summary>
    public int IssueFishId() => nextFishId++;

    /// <summary>Keeps a fish's kind from its seed, as every client makes it, for the house to aim at.</summary>
    public void Remember(int fishId, int seed, DateTimeOffset at)
    {
        while (issued.TryPeek(out var oldest) && oldest.At < at - Remembered)
        {
            issued.Dequeue();
        }

        // Without a free game open the clients may map a seed elsewhere; the house keeps to what most clients see.
        if (FishTable.Spawn(seed, isFreeGameOpen: true, isTurned: false).Kind is { } kind)
        {
            issued.Enqueue(new IssuedFish(fishId, kind, at));
        }
    }

    /// <summary>A fish the room has sent out, with the kind its seed makes.</summary>
    public readonly record struct IssuedFish(int Id, FishKind Kind, DateTimeOffset At);

    /// <summary>The unclaimed fish issued between two moments.</summary>
    public List<IssuedFish> LiveFish(DateTimeOffset from, DateTimeOffset until) =>
        [.. issued.Where(fish => fish.At >= from && fish.At <= until && !claimants.ContainsKey(fish.Id))];

    /// <summary>The first of a tide's ids; the rest are kept from the seeds.</summary>
    public int ReserveTideIds()
    {
        var first = nextFishId;
        nextFishId += TideFishIds;
        return first;
    }

    /// <summary>
    /// A kill is paid once, and only for a fish this room has issued. The same player's second report of it is a
    /// re-send of a kill already paid.
    /// </summary>
    public FishClaim Claim(int fishId, long accountId)
    {
        if (fishId <= 0 || fishId >= nextFishId)
        {
            return FishClaim.Refused;
        }

        if (claimants.TryGetValue(fishId, out var claimant))
        {
            return claimant == accountId ? FishClaim.Repeated : FishClaim.Refused;
        }

        claimants[fishId] = accountId;
        return FishClaim.Paid;
    }
}

public enum FishClaim
{
    Refused,
    Paid,
    Repeated,
}

namespace Tramello.Server;

/// <summary>A player's place in a fish room: the credit and card code of the last report.</summary>
public sealed class FishSeat(long accountId, float credit)
{
    public long AccountId => accountId;

    public float Credit { get; set; } = credit;

    /// <summary>An entrant hears no pushes at first, so it never spawns fish from before its own start.</summary>
    public DateTimeOffset QuietUntil { get; set; }

    /// <summary>Seeds pushed since the seat was taken or taken again: a client starts once it holds two.</summary>
    public int SeedsHeard { get; set; }

    /// <summary>Set while the link is lost; the seat is given up when it rings.</summary>
    public Alarm? Lapse { get; set; }
}

/// <summary>One room of four seats, its fish ids and which of them have been paid.</summary>
public sealed class FishPool(int id)
{
    public const int SeatCount = 4;

    private readonly Dictionary<int, long> claimants = [];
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

    public bool IsEmpty => Seats.All(seat => seat is null);

    /// <summary>The seeds' alarm, while anyone sits here.</summary>
    public Alarm? Seeding { get; set; }

    public int LocationOf(long accountId) => Array.FindIndex(Seats, seat => seat?.AccountId == accountId);

    public int FreeLocation => Array.IndexOf(Seats, null);

    /// <summary>Ids rise from 1 and are never reused, so every client names a fish alike.</summary>
    public int IssueFishId() => nextFishId++;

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

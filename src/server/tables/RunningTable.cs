using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>
/// A table that the server runs for every player: rounds back to back on the server's clock, each open for a betting time
/// and closed early once everyone seated has confirmed; seats with house players; a push to the seated players every second.
/// Its methods run inside the turns of the service that owns it.
/// </summary>
public abstract class RunningTable
{
    private static readonly TimeSpan Tick = TimeSpan.FromSeconds(1);

    /// <summary>Once every seat has confirmed, the round closes this much later.</summary>
    private static readonly TimeSpan ConfirmedGrace = TimeSpan.FromSeconds(1);

    /// <summary>How late after the player confirms a house player follows.</summary>
    private static readonly (double Least, double Most) HouseDelaySeconds = (1, 3);

    private readonly ServerCore core;
    private readonly List<Seat> seats;
    private Alarm? closing;
    private Alarm? ticking;
    private DateTimeOffset closesAt;

    protected RunningTable(ServerCore core, int id, params string[] houseNames)
    {
        this.core = core;
        Id = id;
        seats = [.. houseNames.Select(name => new Seat(null, name))];
    }

    public int Id { get; }

    /// <summary>The id of the round that is open for bets.</summary>
    public int RoundId { get; private set; }

    public IReadOnlyList<Seat> Seats => seats;

    public int UnconfirmedCount => seats.Count(seat => !seat.IsConfirmed);

    /// <summary>The betting time left, in whole seconds rounded up.</summary>
    public int RemainingSeconds => (int)Math.Ceiling(Math.Max(0, (closesAt - core.Time.GetUtcNow()).TotalSeconds));

    protected ServerCore Core => core;

    protected abstract TimeSpan BetTime { get; }

    public bool IsSeated(long accountId) => SeatOf(accountId) is not null;

    /// <summary>Seats a player, unconfirmed; keeps the round open for a moment, so that a late joiner still hears it close.</summary>
    public void Sit(long accountId, TimeSpan leastLeft)
    {
        if (SeatOf(accountId) is null)
        {
            seats.Add(new Seat(accountId, $"Player {accountId}"));
        }

        if (closesAt - core.Time.GetUtcNow() < leastLeft)
        {
            CloseAt(core.Time.GetUtcNow() + leastLeft);
        }
    }

    public void Leave(long accountId)
    {
        seats.RemoveAll(seat => seat.AccountId == accountId);
        CloseEarlyIfAllConfirmed();
    }

    /// <summary>Sets a player's confirmation, and has the house players follow a confirmation.</summary>
    public bool Confirm(long accountId, bool isConfirmed)
    {
        if (SeatOf(accountId) is not { } seat)
        {
            return false;
        }

        seat.IsConfirmed = isConfirmed;
        if (isConfirmed)
        {
            var round = RoundId;
            foreach (var house in seats.Where(house => house.IsHouse && !house.IsConfirmed))
            {
                var delay = TimeSpan.FromSeconds(
                    HouseDelaySeconds.Least + core.Random.NextDouble() * (HouseDelaySeconds.Most - HouseDelaySeconds.Least));
                _ = new Alarm(core, delay, () => ConfirmHouse(house, round));
            }
        }

        CloseEarlyIfAllConfirmed();
        return true;
    }

    /// <summary>Sends a message to every seated player who is connected.</summary>
    protected void PushToSeated(IGameMessage message)
    {
        foreach (var seat in seats.Where(seat => !seat.IsHouse))
        {
            core.Sections.Of(seat.AccountId!.Value)?.Push(message);
        }
    }

    /// <summary>Opens a round with a new id, now.</summary>
    protected void Open(int roundId)
    {
        RoundId = roundId;
        seats.ForEach(seat => seat.IsConfirmed = false);
        CloseAt(core.Time.GetUtcNow() + BetTime);
        ticking?.Cancel();
        ticking = new Alarm(core, Tick, Tick, OnTick);
    }

    /// <summary>Betting has ended for the open round: settle it and open the next.</summary>
    protected abstract void OnClose();

    /// <summary>A second has passed in the open round.</summary>
    protected abstract void OnTick();

    private Seat? SeatOf(long accountId) => seats.Find(seat => seat.AccountId == accountId);

    private void ConfirmHouse(Seat house, int round)
    {
        if (round == RoundId && seats.Contains(house))
        {
            house.IsConfirmed = true;
            CloseEarlyIfAllConfirmed();
        }
    }

    private void CloseEarlyIfAllConfirmed()
    {
        var hasPlayers = seats.Exists(seat => !seat.IsHouse);
        var soon = core.Time.GetUtcNow() + ConfirmedGrace;
        if (hasPlayers && UnconfirmedCount == 0 && soon < closesAt)
        {
            CloseAt(soon);
        }
    }

    private void CloseAt(DateTimeOffset moment)
    {
        closesAt = moment;
        closing?.Cancel();
        closing = new Alarm(core, moment - core.Time.GetUtcNow(), OnClose);
    }
}

using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>
/// A hold'em table that the server deals: hands back to back on the server's clock while a person is there, turns in
/// order with a ring of fifteen seconds, house players in some seats, and the chips at the table kept apart from credit.
/// Its methods run inside the turns of the hold'em service.
/// </summary>
public sealed partial class HoldemTable
{
    public const int RingSeconds = 15;

    private static readonly TimeSpan AcceptTime = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan RetryTime = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan OfferDelay = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan FirstTurnDelay = TimeSpan.FromSeconds(1.5);
    private static readonly TimeSpan ShortestTurn = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan TurnTime = TimeSpan.FromSeconds(RingSeconds + 1);
    private static readonly TimeSpan CloseDelay = TimeSpan.FromSeconds(0.8);
    private static readonly TimeSpan StreetDelay = TimeSpan.FromSeconds(1.5);
    private static readonly TimeSpan RunOutRiverDelay = TimeSpan.FromSeconds(2);
    private static readonly (double Least, double Most) HouseThinkSeconds = (1, 3);

    private readonly ServerCore core;
    private readonly HoldemChips bank;
    private readonly HoldemSwitches switches;
    private readonly HoldemOccupant?[] seats;
    private readonly HoldemOccupant?[] dealtTo;
    private readonly Dictionary<long, HoldemMember> members = [];
    private readonly int houseSeats;
    private readonly Action<HoldemTable> onClosed;
    private Alarm? pending;
    private HoldemHand? hand;
    private bool isPlaying;
    private bool isOffered;
    private bool isRoundClosed;
    private bool isTurnOpen;
    private DateTimeOffset turnStart;
    private int thinkId;
    private int lastSmallBlind = -1;
    private int houseCount;

    /// <summary>A created table's house players come once its creator has first looked at it.</summary>
    private bool isHouseCalled;

    internal HoldemTable(ServerCore core, HoldemChips bank, HoldemSwitches switches, TxHoldemTableInfo info, long? creator, Action<HoldemTable> onClosed)
    {
        this.onClosed = onClosed;
        this.core = core;
        this.bank = bank;
        this.switches = switches;
        Info = info;
        Creator = creator;
        seats = new HoldemOccupant?[info.MaxPlayerCount];
        dealtTo = new HoldemOccupant?[info.MaxPlayerCount];
        houseSeats = info.MaxPlayerCount switch { 3 => 2, 5 => 3, _ => 5 };
        isHouseCalled = creator is null;
        FillHouseSeats();
    }

    public TxHoldemTableInfo Info { get; }

    public long Id => Info.Id;

    /// <summary>The player who made the table, or null for one of the server's own.</summary>
    public long? Creator { get; }

    public long GameId { get; private set; }

    /// <summary>What house players have bought in with, less what they took away; for tests that count every chip.</summary>
    public long HouseStake { get; private set; }

    /// <summary>The house's share of every pot so far.</summary>
    public long HouseShare { get; private set; }

    /// <summary>Every chip in front of the seats or in the pot.</summary>
    public long ChipsOnTable => Enumerable.Range(0, seats.Length).Sum(seat => (long)ChipsOf(seat)) + (hand?.Pot ?? 0);

    private int BigBlind => 2 * Info.SmallBlind;

    public bool HasPeople => members.Count > 0;

    public bool IsMember(long account) => members.ContainsKey(account);

    public int SeatOf(long account) => Array.FindIndex(seats, seat => seat?.AccountId == account);

    public void Join(long account)
    {
        if (!members.ContainsKey(account))
        {
            members[account] = new HoldemMember();
        }

        Wake();
    }

    /// <summary>Stands up and goes.</summary>
    public void Leave(long account)
    {
        StandUp(account);
        if (members.Remove(account, out var member))
        {
            member.CashingOut?.Cancel();
        }

        if (!HasPeople)
        {
            Pause();
        }

        // A table that a player made closes once its last person has gone.
        if (!HasPeople && Creator is not null)
        {
            pending?.Cancel();
            onClosed(this);
        }
    }

    /// <summary>Seats a player with a buy-in; the seat and whether it was given.</summary>
    public (int Seat, bool Result) Sit(long account, string name, int buyIn, int wanted, bool autoRefill)
    {
        if (SeatOf(account) is >= 0 and var held)
        {
            return (held, true);
        }

        var free = Enumerable.Range(0, seats.Length).Where(IsFree).ToList();
        var seat = wanted == -1 ? free.DefaultIfEmpty(-1).First() : free.Contains(wanted) ? wanted : -1;
        if (seat < 0 || buyIn < 20 * Info.SmallBlind || buyIn > Info.MaxBuyIn || !bank.TryTake(account, buyIn, Id))
        {
            return (wanted, false);
        }

        Join(account);
        seats[seat] = new HoldemOccupant(account, name, buyIn, autoRefill) { Chips = buyIn };
        PushState();
        Wake();
        return (seat, true);
    }

    /// <summary>Gives up the seat, folding a hand in play, and returns the chips to credit.</summary>
    public void StandUp(long account)
    {
        if (SeatOf(account) is not (>= 0 and var seat))
        {
            return;
        }

        var occupant = seats[seat]!;
        var wasActor = IsInHand(seat) && hand!.Actor == seat && hand.IsLive(seat);
        if (IsInHand(seat))
        {
            hand!.Forfeit(seat);
        }

        bank.Return(account, ChipsOf(seat), Id);
        occupant.Chips = 0;
        if (IsInHand(seat))
        {
            hand!.TakeChips(seat);
        }

        seats[seat] = null;
        if (wasActor)
        {
            isTurnOpen = false;
            PushHand(new S2C_TxHoldemOtherFinishThinkMsg(TxHoldemThinkAction.Fold, 0), except: account);
            Continue();
        }
        else
        {
            PushState();
            if (hand is { IsWonByFolds: true } && isPlaying)
            {
                isTurnOpen = false;
                Then(CloseDelay, GameOver);
            }
        }
    }

    /// <summary>The table as a newcomer, a watcher or a preview sees it; a member's first ask lets hand pushes reach it.</summary>
    public S2C_TxHoldemGetTableStateReplyMsg State(long account)
    {
        if (members.TryGetValue(account, out var member))
        {
            if (member.IsResumed)
            {
                member.IsResumed = false;
                Replay(account);
            }

            if (!member.IsListening)
            {
                member.IsListening = true;
                member.IsWithheld = hand is not null && Thinking < 0;
            }

            if (Creator == account && !isHouseCalled)
            {
                isHouseCalled = true;
                _ = new Alarm(core, OfferDelay, FillHouseSeats);
            }
        }

        var players = Enumerable.Range(0, seats.Length).Select(PlayerInfo).ToArray();
        var cards = Enumerable.Range(0, 5).Select(i => hand is not null && i < hand.OpenCards ? hand.Board[i] : 0).ToArray();
        var remaining = isTurnOpen
            ? Math.Max(1, (int)Math.Ceiling(RingSeconds - (core.Time.GetUtcNow() - turnStart).TotalSeconds))
            : Thinking >= 0 ? RingSeconds : 0;
        return new(true, players, cards, hand?.Pot ?? 0, Thinking, remaining, hand?.SmallBlindSeat ?? -1);
    }

    public bool Accept(long account, int seat, int gameId)
    {
        if (seat < 0 || seat >= seats.Length || seats[seat]?.AccountId != account || (int)GameId != gameId || GameId == 0)
        {
            return false;
        }

        seats[seat]!.IsReady = true;
        if (isOffered && seats.All(other => other is null || other.IsHouse || other.IsReady))
        {
            Then(TimeSpan.Zero, Deal);
        }

        return true;
    }

    /// <summary>A person's action on its turn; an action already taken is answered alike.</summary>
    public bool Act(long account, C2S_TxHoldemFinishThinkingMsg request)
    {
        if (hand is null || request.GameId != (int)GameId || request.LocationId < 0 || request.LocationId >= seats.Length
            || seats[request.LocationId]?.AccountId != account)
        {
            return false;
        }

        if (seats[request.LocationId]!.TakenThinkIds.Contains(request.ThinkId))
        {
            return true;
        }

        var seat = request.LocationId;
        if (request.ThinkId != thinkId || !isTurnOpen || !hand.CanAct(seat, request.Action, request.ActionValue))
        {
            return false;
        }

        // The ring must have been seen before the action closes it; until then the turn still runs for everyone.
        seats[seat]!.TakenThinkIds.Add(thinkId);
        Then(turnStart + ShortestTurn - core.Time.GetUtcNow(), () =>
        {
            if (hand?.Act(seat, request.Action, request.ActionValue) == true)
            {
                isTurnOpen = false;
                PushHand(new S2C_TxHoldemOtherFinishThinkMsg(request.Action, request.ActionValue), except: account);
                Continue();
            }
        });
        return true;
    }

    internal void Disconnected(long account, TimeSpan patience)
    {
        if (members.TryGetValue(account, out var member))
        {
            member.CashingOut?.Cancel();
            member.CashingOut = new Alarm(core, patience, () => Leave(account));
        }
    }

    internal void Resumed(long account)
    {
        if (members.TryGetValue(account, out var member))
        {
            member.CashingOut?.Cancel();
            member.CashingOut = null;
            member.IsResumed = true;
        }
    }

    /// <summary>The seat whose turn runs or is about to, while a betting round is open; else -1.</summary>
    private int Thinking => hand is not null && !isRoundClosed && hand.Actor >= 0 ? hand.Actor : -1;

    private bool IsFree(int seat) => seats[seat] is null;

    private bool IsInHand(int seat) => hand is not null && seats[seat] is { } occupant && dealtTo[seat] == occupant;

    private int ChipsOf(int seat) => IsInHand(seat) ? hand!.Chips(seat) : seats[seat]?.Chips ?? 0;

    private TxHoldemPlayerInfo PlayerInfo(int seat)
    {
        if (seats[seat] is not { } occupant)
        {
            return hand is not null && dealtTo[seat] is { } gone
                ? new(gone.Name, 0, 0, TxHoldemLocationState.FoldedAndLeave)
                : new($"seat {seat + 1}", 0);
        }

        if (!IsInHand(seat))
        {
            return new(occupant.Name, occupant.Chips, 0, TxHoldemLocationState.WaitStart);
        }

        var ante = isRoundClosed || hand!.IsFolded(seat) ? 0 : hand.Bet(seat);
        return new(occupant.Name, hand!.Chips(seat), ante, hand.State(seat));
    }

    /// <summary>Turn pushes reach the members who have asked for the table, unless they came in between turns.</summary>
    private void PushHand(IGameMessage message, long? except = null)
    {
        foreach (var (account, _) in members.Where(pair => pair.Value is { IsListening: true, IsWithheld: false } && pair.Key != except))
        {
            core.Sections.Of(account)?.Push(message);
        }
    }

    /// <summary>Members who came in between turns ask again now, and so catch up.</summary>
    private void ReleaseWithheld()
    {
        foreach (var (account, member) in members.Where(pair => pair.Value.IsWithheld))
        {
            member.IsWithheld = false;
            core.Sections.Of(account)?.Push(new S2C_TxHoldemTableStateUpdatedMsg());
        }
    }

    private void PushState()
    {
        foreach (var (account, _) in members.Where(pair => pair.Value.IsListening))
        {
            core.Sections.Of(account)?.Push(new S2C_TxHoldemTableStateUpdatedMsg());
        }
    }

    private void PushToSeated(IGameMessage message)
    {
        foreach (var account in seats.Select(seat => seat?.AccountId).OfType<long>())
        {
            if (members.GetValueOrDefault(account) is { IsListening: true })
            {
                core.Sections.Of(account)?.Push(message);
            }
        }
    }

    /// <summary>After a lost link: the own cards again, and the own turn if it is running.</summary>
    private void Replay(long account)
    {
        var section = core.Sections.Of(account);
        if (hand is null || section is null || SeatOf(account) is not (>= 0 and var seat) || !IsInHand(seat))
        {
            return;
        }

        section.Push(new S2C_TxHoldemStartGameDataMsg(GameId, hand.HoleCards[seat], hand.SmallBlindSeat, Info.SmallBlind));
        if (isTurnOpen && hand.Actor == seat)
        {
            section.Push(new S2C_TxHoldemStartThinkingMsg(GameId, seat, thinkId));
        }
    }
}

/// <summary>Whoever sits in a seat, with the chips in front of them.</summary>
internal sealed record HoldemOccupant(long? AccountId, string Name, int BuyIn, bool AutoRefill)
{
    public bool IsHouse => AccountId is null;

    public int Chips { get; set; }

    /// <summary>The hand on offer was accepted.</summary>
    public bool IsReady { get; set; }

    /// <summary>Turns already taken, so that a repeated action is answered alike.</summary>
    public HashSet<int> TakenThinkIds { get; } = [];
}

/// <summary>A person at the table, seated or watching.</summary>
internal sealed class HoldemMember
{
    /// <summary>Has asked for the table since joining, so that pushes now make sense to it.</summary>
    public bool IsListening { get; set; }

    /// <summary>Came in between turns: hand pushes wait until the next turn or the end of the hand.</summary>
    public bool IsWithheld { get; set; }

    /// <summary>Has its link back and must hear its cards again.</summary>
    public bool IsResumed { get; set; }

    public Alarm? CashingOut { get; set; }
}

using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>
/// A hold'em table that the server deals: hands back to back on the server's clock while a person is there, turns in
/// order with a ring of fifteen seconds, house players in some seats, and the chips at the table kept apart from credit.
/// Its methods run inside the turns of the hold'em service.
/// </summary>
public sealed class HoldemTable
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

    private void Wake()
    {
        if (!isPlaying && HasPeople)
        {
            isPlaying = true;
            Then(OfferDelay, Offer);
        }
    }

    private void Pause()
    {
        if (hand is null)
        {
            isPlaying = false;
            pending?.Cancel();
        }
    }

    private void Then(TimeSpan delay, Action work)
    {
        pending?.Cancel();
        pending = new Alarm(core, delay, work);
    }

    /// <summary>Offers the next hand to the seated, who accept it, or sit it out.</summary>
    private void Offer()
    {
        if (!HasPeople)
        {
            isPlaying = false;
            return;
        }

        GameId++;
        isOffered = true;
        foreach (var occupant in seats.OfType<HoldemOccupant>())
        {
            occupant.IsReady = occupant.IsHouse;
        }

        PushToSeated(new S2C_TxHoldemStartGameMsg(GameId));
        Then(AcceptTime, Deal);
    }

    private void Deal()
    {
        isOffered = false;
        var ready = Enumerable.Range(0, seats.Length).Where(seat => seats[seat] is { IsReady: true, Chips: > 0 }).ToList();
        if (ready.Count < 2)
        {
            PushToSeated(new S2C_TxHoldemStartGameDataMsg(0, [0, 0], -1, 0));
            Then(RetryTime, Offer);
            return;
        }

        foreach (var seat in ready)
        {
            if (seats[seat] is { IsHouse: true } house && switches.TakeStack(Id, seat) is { } stack)
            {
                HouseStake += stack - house.Chips;
                house.Chips = stack;
            }
        }

        var smallBlind = ready.FirstOrDefault(seat => seat > lastSmallBlind, ready[0]);
        lastSmallBlind = smallBlind;
        var deck = Shuffled();
        var order = ready.OrderBy(seat => (seat - smallBlind + seats.Length) % seats.Length).ToList();
        var dealt = order.ToDictionary(seat => seat, _ => new[] { deck.Dequeue(), 0 });
        order.ForEach(seat => dealt[seat][1] = deck.Dequeue());
        var board = Enumerable.Range(0, 5).Select(_ => deck.Dequeue()).ToArray();
        var chips = seats.Select((seat, index) => ready.Contains(index) ? seat!.Chips : 0).ToArray();
        Array.Clear(dealtTo);
        ready.ForEach(seat => dealtTo[seat] = seats[seat]);
        hand = new HoldemHand(Info.SmallBlind, chips, dealt, board, smallBlind);
        isRoundClosed = false;
        foreach (var (account, member) in members.Where(pair => pair.Value.IsListening))
        {
            var own = SeatOf(account) is >= 0 and var seat && dealt.TryGetValue(seat, out var cards) ? cards : [0, 0];
            core.Sections.Of(account)?.Push(new S2C_TxHoldemStartGameDataMsg(GameId, own, smallBlind, Info.SmallBlind));
        }

        PushState();
        Then(FirstTurnDelay, StartTurn);
    }

    private void StartTurn()
    {
        if (hand!.Actor < 0)
        {
            Continue();
            return;
        }

        var actor = hand.Actor;
        do
        {
            thinkId = core.Random.Next(1, int.MaxValue);
        }
        while (seats[actor]?.TakenThinkIds.Contains(thinkId) == true);

        isTurnOpen = true;
        turnStart = core.Time.GetUtcNow();
        PushHand(new S2C_TxHoldemStartThinkingMsg(GameId, actor, thinkId));
        ReleaseWithheld();
        if (seats[actor]!.IsHouse && !switches.TakeIdle(Id, actor))
        {
            var think = HouseThinkSeconds.Least + core.Random.NextDouble() * (HouseThinkSeconds.Most - HouseThinkSeconds.Least);
            Then(TimeSpan.FromSeconds(think), () => HouseAct(actor));
        }
        else
        {
            Then(TurnTime, () => TimeOut(actor));
        }
    }

    private void HouseAct(int seat)
    {
        var (action, amount) = switches.NextAction(Id, seat) is { } scripted
            ? (scripted.Action, scripted is (TxHoldemThinkAction.AllIn, 0) ? hand!.Chips(seat) : scripted.Amount)
            : HoldemHouse.Decide(hand!, seat, core.Random);
        isTurnOpen = false;
        if (!hand!.Act(seat, action, amount))
        {
            action = hand.TimeOut(seat);
            amount = 0;
        }

        PushHand(new S2C_TxHoldemOtherFinishThinkMsg(action, amount));
        Continue();
    }

    private void TimeOut(int seat)
    {
        isTurnOpen = false;
        var action = hand!.TimeOut(seat);
        PushHand(new S2C_TxHoldemOtherFinishThinkMsg(action, 0));
        Continue();
    }

    /// <summary>After a turn: the next turn at once, or the next street, or the end of the hand.</summary>
    private void Continue()
    {
        if (hand!.IsWonByFolds)
        {
            Then(CloseDelay, GameOver);
        }
        else if (hand.Actor >= 0)
        {
            StartTurn();
        }
        else
        {
            isRoundClosed = true;
            Then(CloseDelay, hand.OpenCards == 5 ? GameOver : OpenStreet);
        }
    }

    private void OpenStreet()
    {
        hand!.NextStreet();
        isRoundClosed = hand.IsRunOut;
        PushHand(new S2C_TxHoldemOpenCommonCard(0, [.. Enumerable.Range(0, 5).Select(i => i < hand.OpenCards ? hand.Board[i] : 0)]));
        if (hand.IsRunOut)
        {
            Then(hand.OpenCards < 5 ? StreetDelay : RunOutRiverDelay, hand.OpenCards < 5 ? OpenStreet : GameOver);
        }
        else
        {
            Then(StreetDelay, StartTurn);
        }
    }

    private void GameOver()
    {
        var settled = hand!.Settle();
        HouseShare += settled.HouseShare;
        var winners = new List<TxHoldemWinerInfo>();
        for (var seat = 0; seat < seats.Length; seat++)
        {
            if (!hand.IsDealt(seat))
            {
                continue;
            }

            var won = settled.Won(seat);
            if (IsInHand(seat))
            {
                seats[seat]!.Chips = hand.Chips(seat) + won;
            }
            else if (dealtTo[seat] is { AccountId: { } gone } && won > 0)
            {
                bank.Pay(gone, won, Id);
            }

            if (settled.IsWinner(seat))
            {
                winners.Add(new TxHoldemWinerInfo(seat, won, hand.HoleCards[seat]));
            }
        }

        var showTime = hand.OpenCards < 5 ? 3.5 : 2.5 + 3.5 * winners.Count;
        hand = null;
        Array.Clear(dealtTo);
        isRoundClosed = false;
        foreach (var occupant in seats.OfType<HoldemOccupant>().Where(occupant => !occupant.IsHouse))
        {
            bank.Keep(occupant.AccountId!.Value, occupant.Chips, Id);
        }

        PushHand(new S2C_TxHoldemGameOver([.. seats.Select(seat => (float)(seat?.Chips ?? 0))], [.. winners]));
        Then(TimeSpan.FromSeconds(showTime), EndHand);
    }

    /// <summary>Between hands: refills, cash-outs of the bust, fresh house players, and the next offer.</summary>
    private void EndHand()
    {
        for (var seat = 0; seat < seats.Length; seat++)
        {
            if (seats[seat] is not { } occupant)
            {
                continue;
            }

            if (occupant.IsHouse)
            {
                if (occupant.Chips < BigBlind)
                {
                    HouseStake -= occupant.Chips;
                    seats[seat] = null;
                    houseCount--;
                }

                continue;
            }

            var account = occupant.AccountId!.Value;
            if (occupant.AutoRefill && occupant.Chips < occupant.BuyIn / 2)
            {
                var topUp = Math.Min(occupant.BuyIn - occupant.Chips, (int)Math.Floor(core.Ledger.Balance(account).ToCredit()));
                if (topUp > 0 && bank.TryTake(account, topUp, Id))
                {
                    occupant.Chips += topUp;
                    bank.Keep(account, occupant.Chips, Id);
                }
            }

            if (occupant.Chips < BigBlind)
            {
                bank.Return(account, occupant.Chips, Id);
                seats[seat] = null;
            }
        }

        FillHouseSeats();

        ReleaseWithheld();
        PushState();
        isPlaying = false;
        Wake();
    }

    private void FillHouseSeats()
    {
        if (hand is not null || !isHouseCalled)
        {
            return;
        }

        var names = HouseNames.Where(name => seats.All(seat => seat?.Name != name)).ToList();
        for (var seat = seats.Length - 1; seat >= 0 && houseCount < houseSeats; seat--)
        {
            if (seats[seat] is null)
            {
                var buyIn = (Info.MaxBuyIn + 20 * Info.SmallBlind) / 2;
                var name = names[core.Random.Next(names.Count)];
                names.Remove(name);
                seats[seat] = new HoldemOccupant(null, name, buyIn, AutoRefill: false) { Chips = buyIn };
                HouseStake += buyIn;
                houseCount++;
            }
        }

        PushState();
        Wake();
    }

    private Queue<int> Shuffled()
    {
        var cards = Enumerable.Range(1, HoldemCards.DeckSize).ToArray();
        core.Random.Shuffle(cards);
        var stacked = switches.TakeDeck(Id) ?? [];
        return new([.. stacked, .. cards.Where(card => !stacked.Contains(card))]);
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

    private static readonly string[] HouseNames =
        ["Aldo", "Bianca", "Corvin", "Dalia", "Emrik", "Fenna", "Gildas", "Hesper", "Ilaria", "Joren", "Kasimir", "Liora"];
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
